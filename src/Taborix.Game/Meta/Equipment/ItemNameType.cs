namespace Player.Configs;

/// <summary>The identity of an equipment item; <see cref="Nothing"/> is the hero's bare look.</summary>
public enum ItemNameType
{
    Nothing = 0,
    FishingRod = 1,
    ClassicalSuit = 2,
    Dinosaur = 3,
    Hat = 4,
    Helmet = 5,
    Bow = 6,
    AssaultRifle = 7,
    Panda = 8,
    PandaHead = 9,
    Shogun = 10,
    ShogunHead = 11,
    Military = 12,
    MilitaryHead = 13,
    Glaive = 14,
    BambooFishingRod = 15,
    RifleBrown = 16,
    BowWings = 17,
}
