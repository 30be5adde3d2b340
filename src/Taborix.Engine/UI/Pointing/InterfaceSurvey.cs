using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>Tells what a player could read and touch at this moment, for those who play without eyes.</summary>
public static class InterfaceSurvey
{
    private const float FaintestReadableAlpha = 0.1f;

    extension(InterfaceLayer layer)
    {
        /// <summary>The widgets that are not faded out and whose centre is on show, from back to front.</summary>
        public IEnumerable<Widget> VisibleWidgets() => layer.ActiveWidgets().Where(IsOnShow);

        /// <summary>The visible labels that say something, from back to front, those under a pop-up included.</summary>
        public IEnumerable<Label> VisibleLabels() => layer.VisibleWidgets()
            .OfType<Label>()
            .Where(label => label is { IsDrawn: true, Alpha: >= FaintestReadableAlpha, Text.Length: > 0 });

        /// <summary>The widgets that would answer a touch at their centre, from back to front.</summary>
        public IEnumerable<Widget> TappableWidgets() => layer.ActiveWidgets().Where(widget =>
            widget is not ScrollView
            && (widget.TakesPresses || widget.ListensForDrags)
            && widget.AnswersPointer
            && Rect.Screen.Contains(widget.ScreenCenter)
            && layer.HitAt(widget.ScreenCenter) is { } hit
            && (widget.TakesPresses ? PointerDispatcher.PressTarget(hit) == widget : hit.IsWithin(widget)));

        /// <summary>
        /// Whether something in front of the widget, and no part of it, stops the pointer at its centre.
        /// </summary>
        public bool IsCovered(Widget widget) =>
            layer.HitAt(widget.ScreenCenter) is { } hit
            && !hit.IsWithin(widget)
            && layer.ActiveWidgets().Find(other => other == hit || other == widget) == widget;

        private List<Widget> ActiveWidgets()
        {
            var widgets = new List<Widget>();
            foreach (var canvas in layer.Canvases)
            {
                CollectActive(canvas, widgets);
            }

            return widgets;
        }
    }

    extension(Widget widget)
    {
        /// <summary>The middle of the widget, or of a label's text, in design pixels.</summary>
        public Vector2 ScreenCenter => Vector2.Transform(
            (widget is Label label ? label.TextBounds : widget.Rect).Center,
            FlatPlacement.ToScreen(widget));
    }

    // Most of the interface is in pages and windows that are put away; nothing in them can be seen or touched.
    private static void CollectActive(SceneObject item, List<Widget> widgets)
    {
        if (!item.IsActive || item is CanvasGroup { Alpha: 0f, BlocksPointer: false })
        {
            return;
        }

        if (item is Widget widget)
        {
            widgets.Add(widget);
        }

        for (var index = 0; index < item.Children.Count; index++)
        {
            CollectActive(item.Children[index], widgets);
        }
    }

    private static bool IsOnShow(Widget widget)
    {
        var center = widget.ScreenCenter;
        var alpha = 1f;
        for (SceneObject? above = widget; above is not null; above = above.Parent)
        {
            alpha *= (above as CanvasGroup)?.Alpha ?? 1;
            if (above is Widget { ClipsChildren: true } mask && !mask.ScreenRect.Contains(center))
            {
                return false;
            }
        }

        return alpha >= FaintestReadableAlpha
            && Rect.Screen.Contains(center)
            && FlatPlacement.ToScreen(widget).GetDeterminant() != 0;
    }
}
