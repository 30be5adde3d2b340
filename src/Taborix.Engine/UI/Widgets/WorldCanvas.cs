using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>
/// Widgets that follow an object of the world, beneath the rest of the interface and never hit. The canvas is a point
/// placed in world units; its children are in design pixels, face the screen, and grow with the camera's zoom.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>With the camera at this zoom, the children are shown at their own size.</summary>
    public const float PixelsPerUnit = DesignSpace.Height / 36f;

    public WorldCanvas(string name)
        : base(name)
    {
    }

    /// <summary>The camera through which the canvas is seen; without one, the stage's.</summary>
    public Camera? Camera { get; set; }

    private protected override Rect ParentRect => default;

    internal Matrix3x2 ToScreen(Camera camera) =>
        Matrix3x2.CreateScale(Vector2.Abs(Scale.AsVector2()) * camera.PixelsPerUnit / PixelsPerUnit)
        * Matrix3x2.CreateTranslation(camera.WorldToScreen(Position).AsVector2());
}
