namespace Player.Configs;

/// <summary>Where the hero wears an item.</summary>
public enum ItemSlotType
{
    Weapon = 0,
    Armor = 1,
    Helmet = 2,
}
