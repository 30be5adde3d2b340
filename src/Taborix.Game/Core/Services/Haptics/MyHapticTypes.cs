namespace Taborix.Game.Core.Services;

/// <summary>The vibrations that the game asks for, from the lowest priority to the highest.</summary>
public enum MyHapticTypes
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    Selection,
    Failure,
}
