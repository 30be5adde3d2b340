/*
 * Checks the menu's tab bar and the price button. One test taps through the tabs in turn and
 * compares the pressed tab with the open page by index, so Menu.Buttons and Menu.Pages must keep
 * the same order; the other builds a price button by itself and reads its label and icon.
 */
using MoneyHandler;
using Taborix.Game.UI.Kit;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.UI.Menu;

public sealed class MainMenuTests : MenuTest
{
    [Fact]
    public void EachTabOpensItsPageAloneAndIgnoresASecondTap()
    {
        Launch();
        var clicks = 0;
        foreach (var (index, tab) in Menu.Buttons.Index())
        {
            tab.OnClick += _ => clicks++;
            Tester.Tap(tab.Button.Name);
            Tester.Wait(0.5f);
            Tester.Tap(tab.Button.Name);

            Assert.Equal([Menu.Pages[index]], Menu.Pages.Where(page => page.IsOpened));
            Assert.Equal([tab], Menu.Buttons.Where(other => other.IsPressed));
            // The tabs must fill the full width of 1080 whichever of them is pressed.
            Assert.Equal(1080f, Menu.Buttons.Sum(other => other.Button.Width), 0.5f);
        }

        Assert.Equal(Menu.Buttons.Count, clicks);
    }

    /// <summary>
    /// A cost of zero reads Free even when the player cannot pay, and real money has a sign in the
    /// text instead of an icon.
    /// </summary>
    [Theory]
    [InlineData(120f, ResourceType.Soft, true, "120", "icons/coin")]
    [InlineData(0f, ResourceType.Hard, false, "Free", "icons/gem")]
    [InlineData(4.99f, ResourceType.RealMoney, true, "$ 4.99", null)]
    public void APriceShowsItsCurrency(float cost, ResourceType type, bool canPay, string text, string? icon)
    {
        Launch();
        var price = new UpgradeButton("Buy", Tone.Green);

        price.SetCost(cost, type, canPay);

        Assert.Equal((text, canPay), (price.CostView.Text, price.Button.Interactable));
        Assert.Equal(icon, price.MoneyIcon.IsActiveSelf ? price.MoneyIcon.Sprite?.Name : null);
    }
}
