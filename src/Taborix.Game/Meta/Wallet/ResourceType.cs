namespace MoneyHandler;

/// <summary>Every kind of currency, drop, reward and price; the names are part of the save keys.</summary>
public enum ResourceType
{
    Soft = 0,
    Hard = 1,
    Experience = 2,
    LootBox = 3,
    CardKing = 4,
    CardTom = 5,
    CardHans = 6,
    CardEve = 7,
    CardJimmy = 8,
    SaluteCapsule = 9,
    Skulls = 10,
    RealMoney = 11,
    Weapon = 12,
    Helmet = 13,
    Armor = 14,
    LevelRandomCat = 15,
    NoReward = 16,
    DailyKey = 17,
    WeeklyKey = 18,
    RandomCard = 19,
    RandomItem = 20,
    AdsWatch = 21,
}
