namespace Player.Configs;

/// <summary>How rare a perk is, which decides how often the wheel draws it.</summary>
public enum RareType
{
    Normal = 0,
    Uncommon = 1,
    Rare = 2,
    Epic = 3,
    Legendary = 4,
    Unique = 5,
}
