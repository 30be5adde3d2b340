using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Meta.Offers;

/// <summary>Gives a test the map of the real game with its offers, and the taps that all of them share.</summary>
public abstract class OfferTest(PlaytestSettings? settings = null) : ShopTest(settings)
{
    /// <summary>Keeps the calendar and the rating prompt from covering the map when days go by.</summary>
    private static readonly (string Key, object Value)[] NoPrompts =
    [
        .. Enumerable.Range(1, 7).Select(day => ($"calendar-day-{day}", (object)(int)UnlockState.Selected)),
        ("_lastReloadDateRateUs", "2030-01-01 00:00:00Z"),
    ];

    protected void Start(int gems = 0, params (string Key, object Value)[] more)
    {
        Tester.WriteSave([.. Saves.Veteran, .. NoPrompts, ("HardMoneyData", gems), .. more]);
        AwaitOffers();
    }

    protected void Restart(double hoursLater = 0)
    {
        Tester.Frame();
        Tester.Quit();
        Tester.MoveClock(TimeSpan.FromHours(hoursLater));
        AwaitOffers();
    }

    protected void Tap(string target) => Play($"tap \"{target}\"\nwait 0.7");

    protected void Purchase(string button, string answer = "Buy")
    {
        Tap(button);
        Tap(answer);
    }

    protected bool Owns(ItemNameType item) => Resolve<ItemsCatalog>().IsItemUnlocked(item);

    private void AwaitOffers() => Play("until \"PLAY\"\nwait 2.5");
}
