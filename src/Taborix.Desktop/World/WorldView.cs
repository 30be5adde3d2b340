using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>
/// What an orthographic camera sees. The axes of the view only turn with it, and its moves and zooms only change the
/// frame, so a picture that was drawn in these axes stays valid.
/// </summary>
/// <param name="ToView">Turns the world into the axes of the view.</param>
/// <param name="Frame">The visible rectangle, in world units along those axes.</param>
/// <param name="PixelsPerUnit">Window pixels to a world unit.</param>
public readonly record struct WorldView(Matrix4x4 ToView, Rect Frame, float PixelsPerUnit)
{
    private const float SmoothPixelsPerUnit = 38f;
    private const float CloseUpPixelsPerUnit = 80f;

    public ModelDetail Detail => PixelsPerUnit switch
    {
        > CloseUpPixelsPerUnit => ModelDetail.CloseUp,
        > SmoothPixelsPerUnit => ModelDetail.Smooth,
        _ => ModelDetail.Battle,
    };

    /// <summary>The view of a camera on a screen with so many window pixels to a design pixel.</summary>
    public static WorldView Of(Camera camera, float density)
    {
        var toView = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(camera.Owner.Rotation));
        var middle = Vector3.Transform(camera.Owner.Position, toView).AsVector2();
        var half = DesignSpace.Center / camera.PixelsPerUnit;
        return new WorldView(toView, new Rect(middle - half, middle + half), camera.PixelsPerUnit * density);
    }

    /// <summary>Whether a box, given with the matrix that takes it to the view, is within a margin of sight.</summary>
    public bool Sees(Bounds box, in Matrix4x4 toView, float marginUnits)
    {
        var seen = box.Transformed(toView);
        var gap = Vector2.Abs(seen.Center.AsVector2() - Frame.Center) - seen.Extents.AsVector2() - Frame.Size / 2f;
        return MathF.Max(gap.X, gap.Y) < marginUnits;
    }
}
