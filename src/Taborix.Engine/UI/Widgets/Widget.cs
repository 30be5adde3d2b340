using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>
/// A rectangle of the interface. Its local position is that of its pivot, measured from its anchor in the parent;
/// its world position is in design pixels. A new widget is anchored to the centre, with no size.
/// </summary>
public partial class Widget(string name = nameof(Widget)) : SceneObject(name)
{
    /// <summary>The bottom left of the anchored span, in shares of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Place(ref field, value);
    } = Anchor.Center;

    /// <summary>The top right of the anchored span. Where it differs from the other, the widget stretches.</summary>
    public Vector2 AnchorMax
    {
        get;
        set => Place(ref field, value);
    } = Anchor.Center;

    /// <summary>The point that the widget is placed by, and scales and turns round, in shares of its size.</summary>
    public Vector2 Pivot
    {
        get;
        set => Place(ref field, value);
    } = Anchor.Center;

    /// <summary>How much larger than its anchored span the widget is.</summary>
    public Vector2 SizeOffset
    {
        get;
        set => Place(ref field, value);
    }

    public Vector2 AnchoredPosition
    {
        get => LocalPosition.AsVector2();
        set => LocalPosition = new Vector3(value, 0);
    }

    /// <summary>Setting it resizes about the pivot.</summary>
    public Vector2 Size
    {
        get => AnchoredSpan + SizeOffset;
        set => SizeOffset = value - AnchoredSpan;
    }

    public float Width
    {
        get => Size.X;
        set => Resize(Axes.Horizontal, new Vector2(value));
    }

    public float Height
    {
        get => Size.Y;
        set => Resize(Axes.Vertical, new Vector2(value));
    }

    /// <summary>The rectangle in the widget's own space, whose origin is the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size * (Vector2.One - Pivot));
        }
    }

    /// <summary>The upright box round the widget on the screen, in design pixels.</summary>
    public Rect ScreenRect => new Quad(Rect).Transform(FlatPlacement.ToScreen(this)).Bounds;

    /// <summary>Whether descendants are drawn and hit only inside this widget's rectangle.</summary>
    public bool ClipsChildren { get; set; }

    /// <summary>Drains this widget and all below it of colour.</summary>
    public bool IsGreyed { get; set; }

    /// <summary>Keeps a row, column or grid from placing this widget, as its backdrop wants.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The point of the parent's own space from which the position is measured.</summary>
    internal Vector2 AnchorPoint => ParentRect.PointAt(AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    /// <summary>Where a layout last put the widget; it is free to be shaken or slid until that place changes.</summary>
    internal Vector2? LaidOutAt { get; set; }

    protected override Vector3 LocalOrigin => new(AnchorPoint, 0);

    private protected virtual Rect ParentRect => Parent is Widget parent ? parent.Rect : default;

    private Vector2 AnchoredSpan => AnchorMin == AnchorMax ? Vector2.Zero : ParentRect.Size * (AnchorMax - AnchorMin);

    /// <summary>Sets the chosen sides and leaves the others.</summary>
    public void Resize(Axes sides, Vector2 size)
    {
        var offset = size - AnchoredSpan;
        SizeOffset = new Vector2(
            (sides & Axes.Horizontal) != 0 ? offset.X : SizeOffset.X,
            (sides & Axes.Vertical) != 0 ? offset.Y : SizeOffset.Y);
    }

    /// <summary>Brings whatever follows the widget's content up to date now: its size, its children's places.</summary>
    public virtual void Refit()
    {
    }

    protected override void OnParentChanged() => LaidOutAt = null;

    private void Place(ref Vector2 setting, Vector2 value)
    {
        if (setting != value)
        {
            setting = value;
            InvalidatePlacement();
        }
    }
}
