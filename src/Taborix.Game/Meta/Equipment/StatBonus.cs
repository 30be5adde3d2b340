namespace Player.Configs;

/// <summary>What a worn item adds to one of the hero's stats.</summary>
public readonly record struct StatBonus(StatType StatType, float Value);
