using Loot;
using MoneyHandler;
using Taborix.Engine.Content;
using UI.ChestUI;
using UI.ChestUI.ChestConfig;

namespace Taborix.Playtest;

/// <summary>Short cuts to a chest, and the taps that lead through its screen.</summary>
public static class Chests
{
    private const float ButtonGrowthSeconds = 0.6f;
    private const float KnockPauseSeconds = 0.3f;

    /// <summary>Luck that doubles a reward.</summary>
    public static (string Key, object Value) DoublingLuck { get; } = ("PlayerStatSaveKeyLuck", 20);

    /// <summary>Makes the next roll of luck succeed.</summary>
    public static (string Key, object Value) LuckGuaranteed { get; } = ("LuckyScreen_guaranteeLucky", 1);

    public static ChestData Named(string name) => ContentLibrary.Current.Load<ChestData>(name);

    /// <summary>Lays a boss's chest on the battlefield.</summary>
    public static GameEntity DropChest(this Tester tester, Vector3 place)
    {
        var chest = Contexts.sharedInstance.game.RequestLoot(ResourceType.LootBox, 1f, place, needJump: false);
        chest.AddLootBoxData(1f, Named("boss"));
        tester.Frame();
        return chest;
    }

    /// <summary>Waits for a solid chest to settle, and taps it so many times.</summary>
    public static void Knock(this Tester tester, int taps = 3)
    {
        tester.Until("Tap to open");
        for (; taps > 0; taps--)
        {
            tester.Wait(KnockPauseSeconds);
            tester.Tap("Chest");
        }
    }

    /// <summary>Waits until all that a chest held is laid out, accepting any lucky bonus on the way.</summary>
    public static void AwaitRewards(this Tester tester)
    {
        for (var waited = 0f; waited < Tester.PatienceSeconds && !tester.Sees("Tap to collect"); waited++)
        {
            if (tester.Sees("Collect bonus"))
            {
                tester.Tap("Collect bonus");
            }

            tester.Wait(1f);
        }

        tester.Wait(ButtonGrowthSeconds);
    }

    /// <summary>Takes a chest's rewards, and waits until its screen has gone.</summary>
    public static void CollectRewards(this Tester tester)
    {
        tester.AwaitRewards();
        tester.Tap("Tap to collect");
        if (!tester.WaitFor(() => !tester.Resolve<LootBoxOpenHandler>().IsOpenLootBox))
        {
            throw new PlaytestException($"the chest screen did not close. On the screen:\n{tester.Look()}");
        }
    }
}
