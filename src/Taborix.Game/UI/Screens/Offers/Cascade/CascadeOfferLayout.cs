/*
 * Assembles the cascade offer's window: a frame, six numbered planks, and an arrow between each
 * plank and the next. PlaceOf is the one source of the trail's shape, used for planks and arrows
 * alike, so a change there moves both together. Each plank stacks all the faces its action area
 * can have, and CascadeOfferPlank later switches them on and off by the step's state.
 */
using SessionWeapon.Configs;

namespace PlayerOffers;

/// <summary>Builds the window of the cascade offer: six planks on a trail that winds down in two columns.</summary>
public static class CascadeOfferLayout
{
    private const int StepCount = 6;
    private const float PlankWidth = 400f;
    private const float PlankHeight = 430f;
    private const float ColumnOffset = 245f;
    private const float RowPitch = 490f;
    private const float ButtonWidth = 330f;

    public static CascadeOfferView Build()
    {
        var frame = new OfferFrame("Treasure Trail", 1580f, Tone.Green);
        BaseOfferPlank[] planks = [.. Enumerable.Range(0, StepCount).Select(index => frame.Body.Adopt(Plank(index)))];
        // Starts at 1 because each arrow joins a step to the one before it, which makes five
        // arrows for six steps.
        for (var index = 1; index < StepCount; index++)
        {
            frame.Body.AddChild(Arrow(PlaceOf(index - 1), PlaceOf(index)));
        }

        return frame.Popup.Add(new CascadeOfferView { CanvasGroup = frame.Popup, Frame = frame, Planks = planks });
    }

    /// <summary>
    /// Two steps share a row, and the rows alternate in direction. Steps 0 and 1 sit at (-245, 490)
    /// and (245, 490), steps 2 and 3 at (245, 0) and (-245, 0), and steps 4 and 5 at (-245, -490)
    /// and (245, -490). The integer division picks the row, and three rows are centred on zero.
    /// </summary>
    private static Vector2 PlaceOf(int index) =>
        new(index % 4 is 0 or 3 ? -ColumnOffset : ColumnOffset, (1 - index / 2) * RowPitch);

    /// <summary>
    /// Y grows upwards, so a smaller Y means down, and that is tested first; X only decides within
    /// a row. From step 0 to 1 the arrow points right at (0, 490), and from 1 to 2 down at (245,
    /// 245).
    /// </summary>
    private static Image Arrow(Vector2 from, Vector2 to)
    {
        var direction = to.Y < from.Y ? "down" : to.X > from.X ? "right" : "left";
        var middle = (from + to) / 2f;
        return Make.Icon($"icons/arrow-{direction}", 96f).Tinted(Theme.Gold).At(middle.X, middle.Y);
    }

    private static CascadeOfferPlank Plank(int index)
    {
        var number = index + 1;
        var icon = Make.Icon((Sprite?)null, 230f).At(0f, 82f);
        var caption = Make.Text("", 44f).AlongBottom(60f, 146f, 24f);
        var price = Make.Text("", 44f);
        var buy = OfferParts.BuyButton($"Take step {number}", price, ButtonWidth);
        var watchText = Make.Text(CascadeOfferPlank.WatchText, 44f);
        var watch = OfferParts.BuyButton($"Watch step {number}", watchText, ButtonWidth);
        var bar = new Bar(Tone.Gold, ButtonWidth, 64f);
        // Holds both ways to earn a step, the video button and the quest bar; the plank's Init
        // leaves at most one of them active.
        var earning = new Widget("Earning").Stretched().With(watch.Button, bar);
        var lockedText = Make.Text("", 38f);
        lockedText.Style = Theme.Muted;
        var locked = Make.Slab(Tone.Grey).Named($"Step {number} locked").Stretched().CatchingPointer()
            .With(Make.Icon("icons/lock", 84f).At(Anchor.Left, 30f, 10f), lockedText.Stretched(76f, 6f, 18f, 22f));
        var done = OfferParts.BoughtMark($"Step {number} done");
        var questIcon = Make.Icon((Sprite?)null, 96f).At(-140f, 46f);
        var info = OfferParts.InfoButton($"About step {number}");
        var place = PlaceOf(index);
        var plank = Make.Slab(Tone.Blue).Sized(PlankWidth, PlankHeight).At(place.X, place.Y).With(
            Make.Icon("icons/glow", 330f).Tinted(Color.White.WithAlpha(0.55f)).At(0f, 70f),
            icon,
            caption,
            questIcon,
            new Widget("Action").Sized(ButtonWidth, OfferParts.ButtonHeight).Docked(Anchor.Bottom, 0f, 34f)
                .With(buy.Button, earning, locked, done),
            new Image(Theme.Disc(Tone.Gold)).Sized(84f, 88f).At(Anchor.TopLeft, 30f, -32f)
                .With(Make.Text($"{number}", 46f).At(0f, 6f)),
            info);
        // ActiveCanvas and BuyButton are two handles on one button, so hiding the canvas hides the
        // button. The three background sprites differ only in tone, and the plank swaps them on
        // its own slab.
        return plank.Add(new CascadeOfferPlank
        {
            Icon = icon,
            PurchasedValueText = caption,
            Price = price,
            BuyButton = buy,
            FlyLeft = place.X < 0f,
            InfoButton = info,
            ItemsCatalog = ItemsCatalog.Load(),
            LockedCanvas = locked,
            CompleteCanvas = done,
            ActiveCanvas = buy.Button,
            WatchCanvas = earning,
            QuestIcon = questIcon,
            BgPlank = plank,
            LockedText = lockedText,
            LockedSprite = Theme.Slab(Tone.Night),
            CompleteSprite = Theme.Slab(Tone.Gold),
            ActiveSprite = Theme.Slab(Tone.Blue),
            AdsButton = watch,
            QuestBar = bar,
        });
    }
}
