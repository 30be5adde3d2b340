/*
 * Serves rows and columns with the same arithmetic, multiplying by the unit vectors _along and
 * Across to pick an axis. Layout.Refit calls Measure first, which settles the sizes that Arrange
 * then relies on.
 */
namespace Taborix.Engine.UI;

/// <summary>Places its children one after another along one direction.</summary>
public abstract class LineLayout(string name, Axes direction, float spacing) : Layout(name)
{
    private readonly Vector2 _along = direction == Axes.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    public float Spacing { get; } = spacing;

    /// <summary>Whether the children are made as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren { get; set; }

    private Vector2 Across => Vector2.One - _along;

    protected override Vector2 Measure(List<Widget> items)
    {
        var length = _along * Spacing * Math.Max(0, items.Count - 1);
        var thickness = Vector2.Zero;
        foreach (var item in items)
        {
            if (StretchesChildren)
            {
                // Comes before the item's Refit, so that a nested layout arranges its children in
                // the new size.
                item.Resize(Axes.Both & ~direction, Room.Size);
            }

            item.Refit();
            length += item.Size * _along;
            thickness = Vector2.Max(thickness, item.Size * Across);
        }

        return length + thickness;
    }

    protected override void Arrange(List<Widget> items, Rect content)
    {
        var rightAndDown = new Vector2(1, -1);
        var cursor = content.PointAt(Anchor.TopLeft);
        foreach (var item in items)
        {
            var size = item.Size;
            // Alignment acts only across the line here: in a row 40 high, a centred item 10 high
            // moves by 30 * (0.5 - 1) = -15, which is 15 down.
            Put(item, cursor + (content.Size - size) * Across * (Alignment - Anchor.TopLeft));
            cursor += (size + new Vector2(Spacing)) * _along * rightAndDown;
        }
    }
}
