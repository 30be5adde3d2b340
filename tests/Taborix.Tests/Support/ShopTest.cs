using MoneyHandler;
using Taborix.Playtest;

namespace Taborix.Tests.Support;

/// <summary>Gives a test the shop page of the real game, and a view of the wallet and the funnel.</summary>
public abstract class ShopTest(PlaytestSettings? settings = null) : Playthrough(settings)
{
    protected int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    protected int Gems => Resolve<LootService>().GetResourceCount(ResourceType.Hard);

    protected string Analytics => File.ReadAllText(Path.Combine(Tester.DataFolder, "analytics.jsonl"));

    protected void OpenShop(int coins = 0, int gems = 0, params (string Key, object Value)[] more)
    {
        Tester.WriteSave([.. Saves.Veteran, ("SoftMoneyData", coins), ("HardMoneyData", gems), .. more]);
        Tester.OpenPage("Shop");
    }

    protected void ScrollToTheEnd() => Play("drag 540 1000 540 1200 0.3\nwheel -40\nwait 1.5");
}
