namespace Player.Configs;

/// <summary>What a spin of the skill wheel can yield.</summary>
public enum UpgradeType
{
    Stat = 0,
    Perk = 1,
    Skill = 3,
}
