/*
 * Drives the bundle offers through the menu of a running game and judges them by visible labels,
 * gem balance and owned items. Start writes a save and waits for the menu, Purchase answers the
 * store's dialog, and Restart quits and comes back, so what is checked afterwards has to come from
 * the save.
 */
using Player.Configs;
using Taborix.Game.UI.Kit;
using Taborix.Game.UI.Menu;

namespace Taborix.Tests.Game.Meta.Offers;

public sealed class BundleOfferTests : OfferTest
{
    [Theory]
    [InlineData("Starter", "Buy bundle 1", "Bundle 1 bought", 300)]
    [InlineData("Gems x2", "Buy gems 2", "Gems 2 bought", 1000)]
    public void AProductSurvivesACancelAndIsThenSoldOnlyOnce(string offer, string button, string mark, int gems)
    {
        Start();
        Tap(offer);
        // The place is kept while the button still carries this label, so that the spot can be
        // tapped again after the sale, when another label stands there.
        var place = Tester.Locate(button);

        Purchase(button, "Cancel");
        Assert.Equal(0, Gems);
        Purchase(button);
        Assert.Equal(gems, Gems);

        Restart();
        Tap(offer);
        Tester.Tap(place);
        Play("wait 0.5");
        Assert.False(Tester.Sees("Cancel"));
        Assert.True(Tester.Sees(mark));
        Assert.Equal(gems, Gems);
    }

    [Theory]
    [InlineData("Starter", "Buy bundle", 2, 300, "Ends in 02d 23h")]
    [InlineData("Gems x2", "Buy gems", 3, 3560, "Ends in 01d 23h")]
    public void BuyingEverythingCompletesTheOfferForGood(string offer, string button, int count, int gems, string timer)
    {
        Start();
        Tap(offer);
        // The timer must still run before each purchase, so only the last one may end the offer.
        for (var number = 1; number <= count; number++)
        {
            Assert.True(Tester.Sees(timer));
            Purchase($"{button} {number}");
        }

        Assert.False(Tester.Sees(timer));

        Restart();
        Assert.True(Tester.Sees($"{offer} completed"));
        Tap(offer);
        Assert.False(Tester.Sees(timer));
        Assert.Equal(gems, Gems);
        // Only Starter brings the two items; for the gems the expected value is false.
        Assert.Equal(offer == "Starter", Owns(ItemNameType.BambooFishingRod) && Owns(ItemNameType.Panda));
    }

    [Fact]
    public void AButtonLosesItsDotAtTheFirstTapAndTheOthersKeepTheirs()
    {
        Start();
        Tap("Shogun");

        Restart();

        var buttons = Resolve<MainMenuUI>().RightColumn.Children.OfType<SideButton>();
        // Shogun is the second button of the column, so only the second dot is gone.
        Assert.Equal([true, false, true, true], buttons.Select(button => button.Badge.IsActivateNotification));
    }
}
