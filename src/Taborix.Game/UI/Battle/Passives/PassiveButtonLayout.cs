/*
 * Lays out one row of the shop and hands its widgets to a PassiveButton, which fills and switches
 * them later; the texts that depend on the passive are therefore empty here. Template wraps Build,
 * so each row that PassivesUi creates has widgets of its own. Several widgets share a place, and
 * the layout relies on PassiveButton to show just one of them at a time.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>Builds a passive's row: its picture, what it does, and the button that buys it.</summary>
public static class PassiveButtonLayout
{
    public const float RowWidth = 984f;

    private const float RowHeight = 228f;
    /// <summary>
    /// The picture's card is 172 wide around x 110, so it ends at 196 and leaves 18 before the
    /// text.
    /// </summary>
    private const float TextLeft = 214f;
    private const float TextWidth = 500f;
    private const float ButtonWidth = 228f;
    private const float ButtonHeight = 128f;
    /// <summary>
    /// Counted from the row's right edge to the button's middle: 984 - 140 puts it at 844, so the
    /// button spans 730 to 958, clear of the text that ends at 714.
    /// </summary>
    private const float ButtonX = -140f;

    public static Template<PassiveButton> Template { get; } = new("Passive", Build);

    private static PassiveButton Build()
    {
        var picture = Make.Icon((Sprite?)null, 128f).At(0f, 14f);
        var header = Make.Text("", Theme.SmallSize + 2f).Sized(160f, 46f).At(Anchor.Bottom, 0f, 18f);
        var name = Line(Make.Text("", 44f), 66f, 56f);
        var description = Line(Make.Prose("", Theme.SmallSize), 2f, 80f);
        var unlockedLevel = Line(Make.BrownText("", Theme.SmallSize).Tinted(Theme.Red), -58f, 40f);
        var level = Make.BrownText("", Theme.SmallSize).Hugging();
        var speed = Make.BrownText("", Theme.SmallSize).Hugging();
        var gain = Make.Text("", Theme.SmallSize).Tinted(Theme.Green).Hugging();
        // Sits on the same line as unlockedLevel, which is empty once the passive is unlocked.
        var stats = new Row(spacing: 20f) { Alignment = Anchor.Left }
            .Sized(TextWidth, 40f).Docked(Anchor.Left, TextLeft, -58f).With(level, speed, gain);

        var cost = Make.Text("", Theme.HeadingSize);
        var price = IconAndText("icons/skull", cost);
        var unlockLevel = Make.Text("", Theme.BodySize);
        var padlock = IconAndText("icons/lock", unlockLevel);
        var button = new SlabButton("Buy", Theme.Slab(Tone.Green), ButtonWidth, ButtonHeight);
        var disabled = button.Surface.AddChild(Make.Slab(Tone.Grey).Stretched());
        // First among the surface's children, so the grey slab does not hide the price or the
        // padlock.
        disabled.SiblingIndex = 0;
        // Both fill the face; the padlock shows while the passive is locked, the price while it is
        // on sale.
        button.Face.With(price, padlock);
        var badge = button.AddChild(new NotificationUi().At(Anchor.TopRight, -14f, -8f));
        var soldOut = new Widget("Sold out").At(Anchor.Right, ButtonX, 8f).With(
            Make.Icon("icons/check", 104f).At(0f, 24f),
            Make.Text("MAX").Tinted(Theme.Gold).Sized(ButtonWidth, 50f).At(0f, -46f));

        var row = Make.Panel().Sized(RowWidth, RowHeight).With(
            new Image(Theme.CardFace(Tone.Blue)).Sized(172f).At(Anchor.Left, 110f, 8f).With(picture, header),
            name,
            description,
            unlockedLevel,
            stats,
            soldOut,
            button.At(Anchor.Right, ButtonX, 4f));
        row.PatternScale = 0.8f;
        return row.Add(new PassiveButton
        {
            Button = button,
            DisabledView = disabled,
            Picture = picture,
            Badge = badge,
            Name = name,
            HeaderName = header,
            Description = description,
            UnlockedLevel = unlockedLevel,
            UnlockLevelContainer = padlock,
            UnlockLevelText = unlockLevel,
            PriceContainer = price,
            CostText = cost,
            SoldOutImage = soldOut,
            Stats = new AttackSpeedReadout(level, speed, gain),
        });
    }

    private static Label Line(Label label, float y, float height) =>
        label.Aligned(Anchor.Left).Sized(TextWidth, height).Docked(Anchor.Left, TextLeft, y);

    private static Row IconAndText(string icon, Label text) =>
        new Row(spacing: 8f).Stretched().With(Make.Icon(icon, 64f), text.Hugging());
}
