namespace Taborix.Playtest;

/// <summary>Saved values to start from, so that a tour or a test need not earn them first.</summary>
public static class Saves
{
    private const string CalendarDateKey = "_lastReloadDateCalendarScreen";

    /// <summary>A calendar that has a day to offer at once.</summary>
    public static (string Key, object Value) CalendarDue { get; } = (CalendarDateKey, "2000-01-01 00:00:00Z");

    /// <summary>A player who has finished every lesson, has nothing else, and is not greeted by the calendar.</summary>
    public static (string Key, object Value)[] Veteran { get; } =
    [
        ("TutorialStepOne", 1),
        ("TutorialStepTwo", 1),
        ("TutorialHelperRayFromEyesLaser", 1),
        ("TutorialHelperBuyPassive", 1),
        ("TutorialHelperBuyPerks", 1),
        ("TutorialHelperLootBoxOpenBow", 1),
        (CalendarDateKey, "2026-03-05 00:00:00Z"),
    ];

    /// <summary>A veteran with seven digits of each currency.</summary>
    public static (string Key, object Value)[] Rich { get; } =
        [.. Veteran, ("SoftMoneyData", 2_345_678), ("HardMoneyData", 1_234_567)];

    /// <summary>A veteran some battles in, with a little of everything to spend and the calendar waiting.</summary>
    public static (string Key, object Value)[] MidGame { get; } =
    [
        .. Veteran,
        CalendarDue,
        ("SoftMoneyData", 3000),
        ("HardMoneyData", 250),
        ("CardHansMoneyData", 30),
        ("CardJimmyMoneyData", 12),
        ("CardKingMoneyData", 12),
        ("PlayerLevelDataSaveKey", 12),
        ("PlayerStatSaveKeyDamage", 6),
        ("BestWaveOnLevel_levels/fish-meadow", 30),
        ("UnlockState_levels/sunny-harbour", 1),
    ];

    /// <summary>A veteran whose hero has outgrown the first location.</summary>
    public static (string Key, object Value)[] Champion { get; } =
    [
        .. Veteran,
        ("PlayerStatSaveKeyDamage", 40),
        ("PlayerStatSaveKeyCritChance", 40),
        ("PlayerStatSaveKeyLeadership", 40),
    ];

    /// <summary>One rat short of today's quest for kills, and of the first achievement.</summary>
    public static (string Key, object Value)[] OneKillShort { get; } =
    [
        ("_lastReloadDateDailyQuestService", "2026-03-05 00:00:00Z"),
        ("Achievements.Events.AnyKillisSelecteddaily", 1),
        ("Achievements.Events.AnyKillquestdaily", 249f),
        ("Achievements.Events.AnyKillachievement", 99f),
    ];

    /// <summary>Every location open, and none of them won.</summary>
    public static (string Key, object Value)[] AllLevels { get; } =
    [
        .. new[] { "sunny-harbour", "autumn-woods", "frosty-lake", "cheese-caverns" }
            .Select(level => ($"UnlockState_levels/{level}", (object)1)),
    ];

    /// <summary>Every item owned; the fishing rod is still the one that is worn.</summary>
    public static (string Key, object Value)[] AllItems { get; } =
    [
        .. new[]
        {
            "bow", "bamboo-fishing-rod", "assault-rifle", "glaive", "rifle-brown", "bow-wings", "classical-suit",
            "dinosaur", "panda", "shogun", "military", "hat", "helmet", "panda-head", "shogun-head", "military-head",
        }.Select(item => ($"UnlockState{item}", (object)1)),
    ];
}
