using Taborix.Engine.Graphics;

namespace Player.Configs;

/// <summary>A stat or a perk, as the skill page shows it.</summary>
public interface IUpgradeView
{
    StatType Type { get; }

    RareType Rarity { get; }

    string Name { get; }

    Sprite Sprite { get; }

    Sprite DisabledSprite { get; }

    string Description { get; }

    /// <summary>The level as the player counts it, from 1.</summary>
    int LevelView { get; }

    float Value { get; }

    /// <summary>The value before the latest upgrade.</summary>
    float PreviousValue { get; }

    UpgradeType UpgradeType { get; }

    bool IsUnlocked { get; set; }
}
