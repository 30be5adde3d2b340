using MoneyHandler;
using Taborix.Engine.Graphics;

namespace Player.Configs;

/// <summary>An upgrade bought during a battle, once its owner (the hero or a cat) has reached a given level.</summary>
public interface IPassiveConfig
{
    /// <summary>Raised when a level is bought, and when the owner's level is reported.</summary>
    event Action? OnLevelUpgraded;

    PassiveType Type { get; }

    Sprite Sprite { get; }

    string Name { get; }

    string HeaderName { get; }

    string Description { get; }

    ResourceType ResourceToSubtract { get; }

    /// <summary>The price of the next level.</summary>
    int Cost { get; }

    /// <summary>The levels bought in this battle.</summary>
    int Level { get; }

    bool AtMaxLevel { get; }

    /// <summary>The level that the owner needs.</summary>
    int TargetUpgradeLevelToUnlockPassive { get; }

    bool AffectedEntityReachTargetLevel { get; }

    float GetStat(StatType type);

    bool HaveStat(StatType type);

    /// <summary>Forgets the last battle: its levels, the owner's level and being free.</summary>
    void ResetLevel();

    void SetAffectedEntityLevel(int level);

    bool TryUpgradeLevel();

    /// <summary>Makes every further level of this battle cost nothing.</summary>
    void SetFree();
}
