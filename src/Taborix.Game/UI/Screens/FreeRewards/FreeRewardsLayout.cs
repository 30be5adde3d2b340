/*
 * Loads the reward data, makes a card for each reward and sizes the popup to fit them, then puts
 * the view and the handler on the same canvas. The handler gets the same data the cards were
 * counted from, so cards and rewards match by index. Icons and texts start empty and are filled
 * once the handler's Init gives each card its reward.
 */
namespace Taborix.Game.UI.Screens.FreeRewards;

/// <summary>Builds the window of free rewards, with a card for each, and its side button.</summary>
public static class FreeRewardsLayout
{
    private const float CardHeight = 210f;

    public static FreeRewardsHandler Build(Column sideColumn)
    {
        var data = ContentLibrary.Current.Load<FreeRewardsData>("free-rewards");
        // Names count from 1: index 0 becomes "Gift 1". The position in the list thus enters the
        // save key.
        var cards = data.Rewards.Select((_, index) => Card($"Gift {index + 1}")).ToList();
        // Each card takes its 210 and a gap of 8, the same as the column's spacing. Three cards
        // give 3 × 218 = 654, and a window 654 + 310 = 964 high.
        var listHeight = cards.Count * (CardHeight + 8f);
        var timer = Make.Text("").Hugging();
        var timerView = new CanvasGroup("Timer").AlongBottom(70f)
            .With(new Row(spacing: 12f).Stretched().With(Make.Icon("icons/clock", 64f), timer));

        var window = new Popup("Free Gifts", 960f, listHeight + 310f, Tone.Green, Tone.Night);
        window.Body.With(
            Make.Text("Each short break earns the next gift", 36f).AlongTop(60f, 6f),
            new Column(spacing: 8f).AlongTop(listHeight, 80f).With([.. cards.Select(card => card.Owner)]),
            timerView);

        var canvas = Make.Canvas("Free rewards", Layer.Window).With(window);
        return canvas.Add(new FreeRewardsHandler(data)
        {
            View = canvas.Add(new FreeRewardsView(window, window.BendTitle())),
            ClaimRewards = cards,
            TimerView = timerView,
            Timer = timer,
            FreeRewardsButton = sideColumn.AddChild(new SideButton("Gifts", Sprite.Load("icons/free-rewards"))),
        });
    }

    // The name is part of the card's save key.
    private static ClaimRewardView Card(string name)
    {
        var icon = Make.Icon((Sprite?)null, 128f);
        var text = Make.BrownText("", 46f).Aligned(Anchor.Left).Sized(350f, 80f).Docked(Anchor.Left, 200f, 10f);
        // Kept in a variable because the card swaps its sprite between video and lock.
        var buttonIcon = Make.Icon("icons/video", 70f);
        var button =
            SlabButton.WithIconAndText($"Watch for {name}", buttonIcon, Make.Text("Free", 44f), Tone.Green, 270f, 120f);
        var open = new CanvasGroup("Open").Stretched().With(button.At(Anchor.Right, -164f, 6f));
        // Starts hidden and shares its place with the button; UpdateView shows one group and hides
        // the other.
        var claimed = new CanvasGroup("Claimed").Stretched().Hidden()
            .With(Make.Icon("icons/stamp-claimed", 140f).Turned(12f).At(Anchor.Right, -164f, 8f));
        // This shade lies over the button too, even when faded out, so it must let taps through.
        // While the card is locked, the button's Interactable flag is what refuses them.
        var locked = new CanvasGroup("Locked") { BlocksPointer = false }.Stretched(4f, 4f, 4f, 12f)
            .With(new Image(Sprite.Load("kit/rounded")).Tinted(Theme.Night.WithAlpha(0.45f)).Stretched());

        var card = Make.Panel().Named(name).Sized(880f, CardHeight).With(
            new Image(Theme.CardFace(Tone.Gold)) { ClipsChildren = true }.Sized(156f, 150f).At(Anchor.Left, 100f, 10f)
                .With(Make.Rays(230f, Color.White.WithAlpha(0.5f)), icon),
            text,
            open,
            claimed,
            locked);
        card.PatternScale = 0.8f;
        return card.Add(new ClaimRewardView
        {
            EnableCanvas = open,
            DisableCanvas = claimed,
            NotInteractableCanvas = locked,
            IconRewardImage = icon,
            RewardText = text,
            AdsButton = button,
            IconClaimRewardImage = buttonIcon,
        });
    }
}
