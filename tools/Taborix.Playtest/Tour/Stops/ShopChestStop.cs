namespace Taborix.Playtest.Tour.Stops;

/// <summary>The shop's chests as they rattle and burst, ten at once, and the lucky bonus on top of them.</summary>
public sealed class ShopChestStop() : TourStop("shop-chest")
{
    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Rich, Chests.DoublingLuck, Chests.LuckGuaranteed]);
        Tester.OpenPage("Shop");
        Play("tap \"Buy 10 Epic Chests\"\nwait 0.85");
        Picture("rattle");

        Play("until \"Collect bonus\"\nwait 4");
        Picture("lucky");

        Tester.AwaitRewards();
        Picture("ten");

        Tester.CollectRewards();
        Tester.Wait(0.5f);
        Picture("flight");

        Play("tap \"Video chest\"\nuntil \"Chest\"\nwait 1.45");
        Picture("burst");

        Tester.AwaitRewards();
        Tester.Wait(1f);
        Picture("one");
    }
}
