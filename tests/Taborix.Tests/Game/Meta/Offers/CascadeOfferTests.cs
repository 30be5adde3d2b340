/*
 * Walks the six steps of the trail offer, which mixes free, video, quest and paid steps. Progress
 * is fed in three ways: by taps, by events published on the Dispatcher, and by values written to
 * the save before Start. The results are read from balances, owned items and step labels, often
 * after a Restart.
 */
using Achievements.Events;
using IAP;
using Player.Configs;
using PlayerOffers;
using Taborix.Engine.Storage;
using Taborix.Engine.UI;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Meta.Offers;

public sealed class CascadeOfferTests : OfferTest
{
    private const string Offer = "Trail";
    private const string VideoProgressKey = "Ads_Achievements.Events.AdsWatch_CascadeElement";
    private const string QuestStateKey = "Quest_Achievements.Events.AnyKill_unlockState";

    [Fact]
    public void TheTrailIsWalkedToItsEndThroughCancelsAndRestartsAndPaysEachStepOnce()
    {
        Start();
        // These 999 kills come before the trail is opened; the label later reads 999/1000, and one
        // more event after the restart makes step 3 claimable.
        Resolve<Dispatcher>().Pub(new AnyKill(999));
        Tap(Offer);
        Tap("Take step 1");

        Tap("Watch step 2");
        // A video closed early pays nothing and leaves its progress at 0, while seven seconds of
        // watching pay 30 gems and set it to 1.
        Tap("Close");
        Assert.Equal((0, 0f), (Gems, PreferenceStore.Current.ReadFloat(VideoProgressKey)));
        Play("tap \"Watch step 2\"\nwait 7");
        Assert.Equal((30, 1f), (Gems, PreferenceStore.Current.ReadFloat(VideoProgressKey)));

        Restart();
        Tap(Offer);
        Assert.True(Tester.Sees("999/1000 rats"));
        Resolve<Dispatcher>().Pub(new AnyKill());
        Tap("Claim");

        Purchase("Take step 4", "Cancel");
        Assert.Equal(30, Gems);
        Purchase("Take step 4");
        Tap("Take step 5");
        Purchase("Take step 6");

        Restart();
        Assert.Equal((4500, 330), (Coins, Gems));
        Assert.True(Owns(ItemNameType.Hat) && Owns(ItemNameType.BowWings));
        Assert.True(Tester.Sees($"{Offer} completed"));
        Tap(Offer);
        Assert.DoesNotContain("Take step", Tester.Look());
        Assert.DoesNotContain("Ends in", Tester.Look());
    }

    [Fact]
    public void ALockedVideoStepPlaysNothingAndOpensReadyWhenItsGoalWasMetMeanwhile()
    {
        Start();
        Tap(Offer);

        // The lock covers the button; the button must not rely on that.
        var lockedSlab = Tester.Stage.Interface.VisibleWidgets().Single(widget => widget.Name == "Step 2 locked");
        lockedSlab.CatchesPointer = false;
        Play("tap \"Watch step 2\"\nwait 7");
        Assert.Equal(0, Gems);

        // The goal is met while step 1 is still untaken, so step 2 then offers "Take" instead of
        // "Watch" and pays its 30 gems without a video.
        Resolve<Dispatcher>().Pub(new AdsWatch(10));
        Tap("Take step 1");
        Tap("Take step 2");
        Assert.Equal(30, Gems);
    }

    [Fact]
    public void AStepThatWasBoughtOutOfTurnIsNotReopened()
    {
        Start(0, (QuestStateKey, (int)CascadeOfferState.Available));
        // Grants the product of step 4 directly while step 3 is still waiting to be claimed, so
        // the claim has to skip ahead to step 5.
        Resolve<IAPProvider>().ProductsMap!["trail_gems"].GivePlayerOfferResult();
        Tap(Offer);

        Tap("Claim");

        Assert.True(Tester.Sees("Step 4 done"));
        Assert.True(Tester.Sees("Take step 5"));
    }

    [Fact]
    public void JunkInTheSaveLeavesTheTrailAtItsStart()
    {
        Start(
            0,
            ("Free_500 Coins_1_unlockState", 77),
            (QuestStateKey, -3),
            (VideoProgressKey, -9f),
            ("CascadeOffer_reset_timer", "soon"));
        Tap(Offer);

        Tap("Take step 1");

        Assert.Equal(500, Coins);
        // Step 3 stays locked despite its junk state, and the unreadable timer starts afresh.
        Assert.True(Tester.Sees("Step 3 locked") && Tester.Sees("Ends in 03d 23h"));
    }
}
