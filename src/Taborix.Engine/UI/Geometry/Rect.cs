using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>An upright rectangle, from its bottom left corner to its top right one.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Rect(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top))
    {
    }

    public static Rect Unit { get; } = new(Vector2.Zero, Vector2.One);

    /// <summary>The whole design space.</summary>
    public static Rect Screen { get; } = new(Vector2.Zero, DesignSpace.Size);

    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Center => (Min + Max) / 2;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    /// <summary>The point at the given shares of the width and the height.</summary>
    public Vector2 PointAt(Vector2 share) => Min + Size * share;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Rect Shrink(Insets insets) =>
        new(Min.X + insets.Left, Min.Y + insets.Bottom, Max.X - insets.Right, Max.Y - insets.Top);
}
