using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Engine.Effects;

/// <summary>Projects an effect's space onto the screen, and draws flat pictures there.</summary>
internal readonly struct EffectBrush
{
    private const float SmallestDetailPixels = 32;
    private const float LargestDetailPixels = 512;

    private static readonly Quad Whole = new(Rect.Unit);

    private readonly Brush _brush;
    private readonly Vector3 _right;
    private readonly Vector3 _up;
    private readonly Vector2 _origin;

    private EffectBrush(Brush brush, Vector3 right, Vector3 up, Vector2 origin)
    {
        (_brush, _right, _up, _origin) = (brush, right, up, origin);
        PixelsPerUnit = right.Length();
    }

    public float PixelsPerUnit { get; }

    public static EffectBrush Through(Camera camera, IInterfaceSurface surface) => new(
        new Brush(surface, Matrix3x2.Identity, new Rect(Vector2.Zero, DesignSpace.Size), 1, Finish.Normal),
        camera.Owner.Right * camera.PixelsPerUnit,
        camera.Owner.Up * camera.PixelsPerUnit,
        camera.WorldToScreen(Vector3.Zero).AsVector2());

    /// <summary>For effects whose space is the screen itself, faded and clipped as their panel is.</summary>
    public static EffectBrush OnScreen(in Brush panel) =>
        new(panel with { ToScreen = Matrix3x2.Identity }, Vector3.UnitX, Vector3.UnitY, Vector2.Zero);

    public Vector2 Point(Vector3 point) => _origin + Direction(point);

    public Vector2 Direction(Vector3 vector) => new(Vector3.Dot(vector, _right), Vector3.Dot(vector, _up));

    /// <summary>Draws a whole picture from its middle and two half-axes, all in design pixels.</summary>
    public void Picture(
        Sprite sprite, float detail, Vector2 middle, Vector2 across, Vector2 up, Color color, bool glows)
    {
        var place = new Quad(middle - across - up, middle + across - up, middle + across + up, middle - across + up);
        Picture(sprite, detail, place, Whole, color, glows);
    }

    /// <summary>Draws a part of a picture, which is sharp up to a width of about <paramref name="detail"/>.</summary>
    public void Picture(Sprite sprite, float detail, in Quad place, in Quad part, Color color, bool glows = false)
    {
        // Sizes go up in doublings, so that a picture that swells and shrinks is not rasterised again and again.
        var wanted = (uint)Math.Clamp(detail, SmallestDetailPixels, LargestDetailPixels);
        var width = BitOperations.RoundUpToPowerOf2(wanted);
        var brush = glows ? _brush with { Finish = Finish.Glowing } : _brush;
        brush.Picture(sprite, sprite.Size * (width / sprite.Size.X), place, part, color);
    }
}
