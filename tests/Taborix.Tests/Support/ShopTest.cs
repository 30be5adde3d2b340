using Autofac;
using MoneyHandler;
using Taborix.Engine.Scenes;
using Taborix.Game.Core;
using Taborix.Playtest;

namespace Taborix.Tests.Support;

/// <summary>Gives a test the shop page of the real game, and a view of the wallet and the funnel.</summary>
public abstract class ShopTest : Playthrough
{
    protected int Coins => Resolve<LootService>().GetResourceCount(ResourceType.Soft);

    protected int Gems => Resolve<LootService>().GetResourceCount(ResourceType.Hard);

    protected string Analytics => File.ReadAllText(Path.Combine(Tester.DataFolder, "analytics.jsonl"));

    protected T Resolve<T>()
        where T : notnull => Tester.Stage.Root.FindBelow<GameStarter>()!.Container.Resolve<T>();

    protected void OpenShop(int coins = 0, int gems = 0, params (string Key, object Value)[] more)
    {
        Tester.WriteSave([.. Saves.Veteran, ("SoftMoneyData", coins), ("HardMoneyData", gems), .. more]);
        Tester.OpenPage("Shop");
    }

    protected void ScrollToTheEnd() => Play("wheel -40\nwait 1.5");
}
