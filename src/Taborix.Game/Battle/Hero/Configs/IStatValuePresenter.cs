namespace Player.Configs;

/// <summary>Gives the hero's stats, whole or split by where they come from.</summary>
public interface IStatValuePresenter
{
    /// <summary>The stat with the bonuses of everything worn.</summary>
    float GetStatValue(StatType type);

    /// <summary>The stat without equipment.</summary>
    float GetPureStatValue(StatType type);

    float GetBonusWeapon(StatType type);

    float GetBonusHelmet(StatType type);

    float GetBonusArmor(StatType type);
}
