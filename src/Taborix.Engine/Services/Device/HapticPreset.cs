namespace Taborix.Engine.Services;

/// <summary>The short vibrations that a device knows.</summary>
public enum HapticPreset
{
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    Selection,
    Failure,
}
