using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>All canvases of the stage, in the order in which they cover each other.</summary>
public sealed class InterfaceLayer
{
    private static readonly Comparer<Canvas> BackToFront =
        Comparer<Canvas>.Create(static (a, b) => Rank(a).CompareTo(Rank(b)));

    private readonly List<Canvas> _canvases = [];

    /// <summary>From back to front, inactive ones included.</summary>
    public IReadOnlyList<Canvas> Canvases => _canvases;

    /// <summary>The topmost widget that stops the pointer at a point given in design pixels.</summary>
    public Widget? HitAt(Vector2 point)
    {
        // What has slid off the screen must not be reached through the window's margins.
        if (!Rect.Screen.Contains(point))
        {
            return null;
        }

        for (var index = _canvases.Count - 1; index >= 0 && _canvases[index] is not WorldCanvas; index--)
        {
            if (HitWithin(_canvases[index], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Draw(IInterfaceSurface surface)
    {
        foreach (var canvas in _canvases)
        {
            TreePainter.Draw(canvas, surface);
        }
    }

    internal void Add(Canvas canvas) => _canvases.Insert(~_canvases.BinarySearch(canvas, BackToFront), canvas);

    internal void Remove(Canvas canvas) => _canvases.Remove(canvas);

    private static (bool IsOnScreen, int SortOrder, int Id) Rank(Canvas canvas) =>
        (canvas is not WorldCanvas, canvas.SortOrder, canvas.Id);

    private static Widget? HitWithin(SceneObject item, Vector2 pointInParent)
    {
        if (!item.IsActive
            || item is CanvasGroup { BlocksPointer: false }
            || !Matrix3x2.Invert(FlatPlacement.Of(item), out var toOwnSpace))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toOwnSpace);
        if (item is Widget { ClipsChildren: true } mask && !mask.Rect.Contains(point))
        {
            return null;
        }

        for (var index = item.Children.Count - 1; index >= 0; index--)
        {
            if (HitWithin(item.Children[index], point) is { } hit)
            {
                return hit;
            }
        }

        return item is Widget widget && widget.Covers(point) ? widget : null;
    }
}
