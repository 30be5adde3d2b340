using Taborix.Playtest.Tour.Stops;

namespace Taborix.Playtest.Tour;

/// <summary>The stops of the tour, in the order in which a player would come upon them.</summary>
public static class Itinerary
{
    public static IReadOnlyList<TourStop> Stops() =>
    [
        new ComicStop(),
        new TutorialStop(),
        new MapStop(),
        new SettingsStop(),
        new HeroStop(),
        new HudStop(),
        new GangStop(),
        new BossStop(),
        new LocationsStop(),
        new SkillsStop(),
        new PassivesStop(),
        new BattleChestStop(),
        new UnlockStop(),
        new GangPageStop(),
        new ShopStop(),
        new ShopChestStop(),
        new OffersStop(),
        new StockStop(),
        new SkillWheelStop(),
        new GoalsStop(),
        new DailyStop(),
    ];
}
