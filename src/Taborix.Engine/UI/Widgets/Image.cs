using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>
/// A tinted sprite, or a patch of plain colour when it has none. It starts at the sprite's native size.
/// </summary>
public class Image : Graphic
{
    public Image(Sprite? sprite = null)
        : base(sprite?.Name ?? nameof(Image))
    {
        Sprite = sprite;
        UseNativeSize();
    }

    public Image(Color color)
        : this()
    {
        Color = color;
    }

    public Sprite? Sprite { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>
    /// How large a sliced sprite's borders or a tiled sprite's tiles are drawn, against their native size.
    /// </summary>
    public float PatternScale { get; set; } = 1;

    public Finish Finish { get; set; }

    /// <summary>
    /// Which way the picture grows with <see cref="FillAmount"/>. A sliced bar keeps both of its ends.
    /// </summary>
    public ImageFill Fill { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>The part of the widget's rectangle that the whole picture takes up.</summary>
    public Rect PictureRect
    {
        get
        {
            var box = Rect;
            if (Fit != ImageFit.KeepAspect || Sprite is null)
            {
                return box;
            }

            var half = Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y) / 2;
            return new Rect(box.Center - half, box.Center + half);
        }
    }

    /// <summary>Takes the sprite's own size; without a sprite the size stays.</summary>
    public void UseNativeSize() => Size = Sprite?.Size ?? Size;

    internal override void Draw(in Brush brush) =>
        ImagePainter.Draw(this, Finish == Finish.Normal ? brush : brush with { Finish = Finish });
}
