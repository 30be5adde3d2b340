/*
 * Checks small interface parts on a bare canvas: clicky buttons, the gem shop button and progress
 * bars. Each test builds its widget, sends taps or drags to the Middle of the screen, or lets
 * seconds run, then compares callbacks and visible state. Widgets are driven without a menu or a
 * battle around them.
 */
using MoneyHandler;
using Taborix.Engine.UI;
using Taborix.Game.UI.Kit;
using Taborix.Game.UI.Widgets;
using Taborix.Tests.Support;
using UI.Buttons;

namespace Taborix.Tests.Game.UI;

public sealed class WidgetTests : InterfaceTest
{
    [Fact]
    public void AClickyButtonAnswersOnlyAReleaseOnItWhileItIsInteractable()
    {
        var button = ClickyButton.On(Canvas.AddChild(SlabButton.WithText("Claim", Tone.Green)));
        var clicks = 0;
        button.OnClick += () => clicks++;

        // The press lands on the button but the release 400 units away, so it must not count as a
        // click.
        Drag(Middle, new Vector2(0f, 400f));
        button.SetInteractable(false);
        Tap(Middle);
        Assert.Equal((0, Theme.Slab(Tone.Grey)), (clicks, button.Button.Surface.Sprite));

        button.SetInteractable(true);
        Tap(Middle);
        Assert.Equal((1, Theme.Slab(Tone.Green)), (clicks, button.Button.Surface.Sprite));
    }

    [Fact]
    public void OnlyTheFirstTapForGemsOnAnyButtonOpensTheOffer()
    {
        var opened = new List<string>();
        // Each round puts a new button at the same place and taps it. The first tap for gems gives
        // the offer and the next one, on another button, gives the shop, so that memory is shared
        // between buttons.
        foreach (var type in new[] { ResourceType.Soft, ResourceType.Hard, ResourceType.Hard })
        {
            var area = Canvas.AddChild(new Button().Sized(100f));
            var button = area.Add(new OpenShopButton(area, type));
            button.OnClickOpenShop += currency => opened.Add($"{currency}");
            button.OnClickOpenOffer += () => opened.Add("offer");
            Tap(Middle);
        }

        Assert.Equal(["Soft", "offer", "Hard"], opened);
    }

    [Fact]
    public void ANewTimedFillReplacesTheRunningOne()
    {
        var look = new Bar(Tone.Red, 200f);
        var bar = Canvas.Adopt(ProgressBar.Of(look));
        var ended = new List<string>();

        bar.DoFill(0.5f, autoHide: false, () => ended.Add("first"));
        RunSeconds(0.3f);
        bar.DoFill(0.8f, autoHide: false, () => ended.Add("second"));
        // By now 1.15 seconds have passed since the first fill began, well beyond its 0.5, yet its
        // callback must stay silent. The second needed 0.8 of these 0.85 seconds.
        RunSeconds(0.85f);

        Assert.Equal(["second"], ended);
        Assert.Equal(1f, look.Filling.FillAmount);
    }

    /// <summary>
    /// 0.999 reads 99% because the fraction is cut off, not rounded. Zero is hidden as empty, and
    /// 0.5 is hidden only when idle bars hide.
    /// </summary>
    [Theory]
    [InlineData(false, 0.999f, "99%", 1f)]
    [InlineData(false, 0f, "", 0f)]
    [InlineData(true, 0.5f, "50%", 0f)]
    public void ABarTruncatesItsPercentageAndHidesByItsPolicy(bool hideIdle, float value, string text, float alpha)
    {
        var look = new Bar(Tone.Red, 200f);
        var group = Canvas.AddChild(new CanvasGroup().With(look));
        var bar = group.Add(new ProgressBar(look.Filling, group)
        {
            Progress = look.Caption,
            HideEmpty = true,
            HideIdle = hideIdle,
            HideDelaySeconds = 0.5f,
        });

        bar.SetValue(value);
        // Outlasts the hide delay of half a second, so the alpha is read after any hiding has
        // finished.
        RunSeconds(1f);

        Assert.Equal((text, alpha), (look.Caption.Text, group.Alpha));
    }
}
