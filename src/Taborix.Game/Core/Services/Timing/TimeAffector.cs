namespace Taborix.Game.Core.Services;

/// <summary>The screens and modes that may slow or stop game time.</summary>
public enum TimeAffector
{
    Tutorial = 0,
    CreativeState = 1,
    PassivesPanel = 2,
    Menu = 3,
    LootBoxOpener = 4,
}
