/*
 * Walks a canvas depth first and lets each graphic draw itself before its children, so children
 * cover their parent and later siblings cover earlier ones. The brush is passed by value and
 * gathers placement, clip, alpha and finish on the way down, so one branch's changes do not reach
 * its siblings.
 */
using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>Draws a canvas from back to front, passing over what is faded out, scaled away or clipped off.</summary>
internal static class TreePainter
{
    private const float FaintestAlpha = 0.004f;

    /// <summary>How far outside its box a label may still show: outlines, bends and text that does not fit.</summary>
    private const float LabelOverhang = 300;

    public static void Draw(Canvas canvas, IInterfaceSurface surface)
    {
        if (canvas.IsActive)
        {
            Draw(canvas, new Brush(surface, FlatPlacement.ToScreen(canvas), Rect.Screen, 1, Finish.Normal));
        }
    }

    private static void Draw(SceneObject item, Brush brush)
    {
        if (item is Widget widget)
        {
            brush = Inherit(widget, brush);
        }

        // The whole branch can be dropped: an empty clip stays empty and a flat placement stays
        // flat further down. A world canvas without a camera has an all-zero matrix and ends here
        // too.
        if (brush.Alpha < FaintestAlpha || brush.Clip.IsEmpty || brush.ToScreen.GetDeterminant() == 0)
        {
            return;
        }

        // Children of a graphic that is skipped here are still visited, since they may lie outside
        // its box.
        if (item is Graphic { IsDrawn: true, Alpha: >= FaintestAlpha } graphic && MayShow(graphic, brush))
        {
            graphic.Draw(brush);
        }

        for (var index = 0; index < item.Children.Count; index++)
        {
            if (item.Children[index] is { IsActiveSelf: true } child)
            {
                Draw(child, brush with { ToScreen = FlatPlacement.Of(child) * brush.ToScreen });
            }
        }
    }

    private static Brush Inherit(Widget widget, in Brush brush) => brush with
    {
        Alpha = widget is CanvasGroup group ? brush.Alpha * group.Alpha : brush.Alpha,
        Finish = widget.IsGreyed ? Finish.Greyed : brush.Finish,
        Clip = widget.ClipsChildren ? brush.Clip.Intersect(OnScreen(widget.Rect, brush)) : brush.Clip,
    };

    private static bool MayShow(Graphic graphic, in Brush brush) => graphic.DrawsAnywhere
        || OnScreen(graphic is Label ? graphic.Rect.Grow(LabelOverhang) : graphic.Rect, brush).Overlaps(brush.Clip);

    /// <summary>
    /// A turned rectangle counts by its upright bounds, for clipping as well as for overlap.
    /// </summary>
    private static Rect OnScreen(Rect rect, in Brush brush) => new Quad(rect).Transform(brush.ToScreen).Bounds;
}
