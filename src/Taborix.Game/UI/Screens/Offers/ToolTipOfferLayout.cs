/*
 * Assembles the hidden tooltip canvas and hands its parts to a ToolTipOfferWindow, which fills the
 * labels and moves the target when an item is tapped.
 */
namespace IAP;

/// <summary>Builds the bubble with an item's stats.</summary>
public static class ToolTipOfferLayout
{
    /// <summary>
    /// The window fills labels by index, so a fifth stat line would have no label and would not
    /// appear.
    /// </summary>
    private const int MostLines = 4;
    private const float Width = 380f;

    public static ToolTipOfferWindow Build()
    {
        Label[] texts = [.. Enumerable.Range(0, MostLines).Select(_ => Make.Text("", 38f).Sized(Width - 50f, 52f))];
        var ground = Make.Slab(Tone.Night, 0.8f).Stretched();
        ground.IgnoresLayout = true;
        var bubble = new Column { Hugs = Axes.Vertical, Padding = new Insets(0f, 22f, 0f, 38f) }
            .Sized(Width, 0f).Docked(Anchor.Bottom, 0f, 160f).With(ground).With(texts);
        var target = new Widget("Tooltip target").Sized(0f).With(bubble);
        // Stretched over the canvas, so that a tap outside the bubble also closes it.
        var close = new Button("Close tooltip").Stretched();
        var canvas = new CanvasGroup("Tooltip").Stretched().Hidden().With(close, target);
        return canvas.Add(
            new ToolTipOfferWindow { Canvas = canvas, Texts = texts, CloseButton = close, PosTarget = target });
    }
}
