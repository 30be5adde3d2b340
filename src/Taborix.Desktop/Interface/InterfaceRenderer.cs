using Taborix.Desktop.World;
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Desktop.Interface;

/// <summary>Puts the whole interface into one batch, with its pictures and letters taken from the atlas.</summary>
public sealed class InterfaceRenderer(SpriteAtlas atlas, ModelStudio studio) : IInterfaceSurface, IDisposable
{
    private static readonly Quad Whole = new(Rect.Unit);

    private float _density;

    public QuadBatch Batch { get; } = new();

    /// <summary>Fills the batch. Model views are rendered meanwhile, so no other target may be open.</summary>
    /// <param name="layer">The interface.</param>
    /// <param name="density">Window pixels to a design pixel.</param>
    public void Collect(InterfaceLayer layer, float density)
    {
        _density = density;
        layer.Draw(this);
    }

    public void Dispose() => Batch.Dispose();

    void IInterfaceSurface.DrawPicture(Sprite? sprite, Vector2 size, in Quad place, in Quad part, in Paint paint)
    {
        if ((sprite is null ? AtlasRegion.Plain : atlas.Find(sprite, size, paint.Zoom)) is { } region)
        {
            Batch.Add(region, place, part, paint);
        }
    }

    void IInterfaceSurface.DrawLetter(LetterShape shape, float fontSize, in Matrix3x2 frame, in Paint paint)
    {
        var (region, ems) = atlas.Find(shape, fontSize, paint.Zoom);

        // Level text is sharpest with its baseline between two rows of pixels.
        var snapped = frame;
        if (frame.M12 == 0 && paint.Zoom == 1)
        {
            snapped.M32 = MathF.Round(frame.M32 * _density) / _density;
        }

        Batch.Add(region, new Quad(ems).Transform(snapped), Whole, paint);
    }

    void IInterfaceSurface.DrawModel(ModelView view, in Quad place, in Paint paint) =>
        Batch.Add(studio.Render(view, view.Size * _density), place, Whole, paint);
}
