namespace Taborix.Engine.UI;

/// <summary>A widget that places its active child widgets, at the end of each frame or when told to refit.</summary>
public abstract class Layout : Widget
{
    private readonly List<Widget> _items = [];

    protected Layout(string name)
        : base(name)
    {
        Add(new LateFrameCall(RefitIfOutermost));
    }

    public Insets Padding { get; set; }

    /// <summary>Where the children sit when they leave room: one of the <see cref="Anchor"/> points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>The sides that follow the size of the children.</summary>
    public Axes Hugs { get; set; }

    /// <summary>The rectangle inside the padding.</summary>
    protected Rect Room => Rect.Shrink(Padding);

    public sealed override void Refit()
    {
        _items.Clear();
        for (var index = 0; index < Children.Count; index++)
        {
            if (Children[index] is Widget { IsActiveSelf: true, IgnoresLayout: false } item)
            {
                _items.Add(item);
            }
        }

        var content = Measure(_items);
        Resize(Hugs, content + Padding.Total);
        var corner = Room.PointAt(Alignment) - content * Alignment;
        Arrange(_items, new Rect(corner, corner + content));
    }

    /// <summary>Gives the items their sizes, and returns the room that they take together.</summary>
    protected abstract Vector2 Measure(List<Widget> items);

    protected abstract void Arrange(List<Widget> items, Rect content);

    /// <summary>Moves an item so that its top left corner is at a point of the layout's own space.</summary>
    protected static void Put(Widget item, Vector2 topLeft)
    {
        var position = topLeft + item.Size * (item.Pivot - Anchor.TopLeft) - item.AnchorPoint;
        if (item.LaidOutAt != position)
        {
            item.LaidOutAt = position;
            item.AnchoredPosition = position;
        }
    }

    private void RefitIfOutermost()
    {
        var isRefitByParent = Parent is ScrollView list ? list.Content == this : Parent is Layout && !IgnoresLayout;
        if (!isRefitByParent)
        {
            Refit();
        }
    }
}
