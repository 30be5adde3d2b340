/*
 * Checks the cats' page of the menu: buying levels with cards, choosing who is in the pride, and
 * browsing the crates. Each test launches the menu over a save with chosen values, taps through
 * the page, and compares the visible text with the catalog's state and the reported events.
 */
using Achievements.Events;
using Autofac;
using SessionWeapon.Configs;
using Taborix.Tests.Support;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.UI.Menu;

public sealed class GangPageTests : MenuTest
{
    private bool HasBadge => Menu.GetWeaponCardPage()!.ZoomButton.Notification.IsActivateNotification;

    [Fact]
    public void CardsBuyLevelsUntilTheyRunOutAndEachIsReported()
    {
        // Two upgrades use 12 of the 14 cards, which leaves the 2 / 10 seen at the end: too few
        // for a third, so button and badge go.
        Launch(("HansGunner_cardsAmount", 14), ("CountUpgradeSW", 1));
        var upgrades = 0;
        Container.Resolve<Dispatcher>().Sub<UpgradeCatByCards>(_ => upgrades++);
        Assert.True(HasBadge);

        // The tutorial's hand points at the button after this long.
        Play("tap \"Gang tab\"\nwait 1.5");
        // The place is kept because the second tap must land on the same spot while the first
        // upgrade is still playing; it must not buy another level.
        var button = Tester.Locate("Upgrade");
        Tester.Tap(button);
        Tester.Tap(button);
        Assert.Equal(1, upgrades);
        Play("wait 2.5\ntap \"Upgrade\"\nwait 2.5");

        AssertSees("Level 3", "2 / 10", "12", "7%");
        Assert.Equal((2, false, false), (upgrades, HasBadge, Tester.Sees("Upgrade")));
        Tester.Quit();
        Assert.Contains("Upgrade_SW_3", File.ReadAllText(Path.Combine(Tester.DataFolder, "analytics.jsonl")));
    }

    /// <summary>
    /// The saved level counts from zero, so 11 is shown as Level 12. A larger number is held to
    /// that last level.
    /// </summary>
    [Theory]
    [InlineData(11)]
    [InlineData(int.MaxValue)]
    public void ACatAtItsLastLevelOffersNoUpgrade(int savedLevel)
    {
        // With cards in plenty, a missing button can be due to the level alone.
        Launch(("HansGunner_upgradeLevel", savedLevel), ("HansGunner_cardsAmount", 9999));

        Play("tap \"Gang tab\"\nwait 2");

        AssertSees("Level 12", "Max Level");
        Assert.False(HasBadge || Tester.Sees("Upgrade"));
    }

    [Fact]
    public void ANewCatIsMarkedUntilOpenedAndTakesThePlaceInAFullPride()
    {
        Launch();
        // The first card is enough to unlock Tom, who then carries the NEW mark.
        Cat(SessionWeaponClass.Tom).AddCards(1);
        Tester.OpenPage("Gang");
        AssertSees("NEW", "Cats (2/24)", "Pride (1/1)");

        Play("tap \"Tom card\"\nwait 1\ntap \"Pride\"\nrestart");
        Tester.OpenPage("Gang");

        // The pride has one place, so choosing Tom sent Hans back to Available, and the restart
        // shows that the swap was saved.
        Assert.Equal(UnlockState.Available, Cat(SessionWeaponClass.Hans).UnlockState);
        Assert.Equal(UnlockState.Selected, Cat(SessionWeaponClass.Tom).UnlockState);
        Assert.False(Tester.Sees("NEW"));
        // Pressing Pride for a cat who is already in it takes him out and leaves the place empty.
        Play("tap \"Tom card\"\nwait 1\ntap \"Pride\"");
        AssertSees("Pride (0/1)");
    }

    [Fact]
    public void CratesWrapRoundAndACardInAnotherCrateCanBeOpenedAgain()
    {
        Launch(("UnlockState_EveSpear", 1));
        Tester.OpenPage("Gang");
        var page = Menu.GetWeaponCardPage()!;
        // Puts Eve into the last crate, so that one swipe back from the first crate reaches her if
        // the crates wrap round.
        page.Crates[^1].InitButton(0, Cat(SessionWeaponClass.Eve));

        Swipe(-1);
        Play("tap \"Eve card\"");
        Assert.Equal(SessionWeaponClass.Eve, page.FriendsBook.Cat?.Class);
        Swipe(1);
        Play("tap \"Hans card\"\ntap \"Friends book\"\nwait 0.5");

        AssertSees(Cat(SessionWeaponClass.Hans).FriendName);
    }

    private static SessionWeaponConfig Cat(SessionWeaponClass name) => SessionWeaponCatalog.Load().GetWeapon(name)!;
}
