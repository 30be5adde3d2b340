using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>What can hide a model without being drawn with it: the ground, and the props of the scenery.</summary>
/// <param name="Ground">A plane in the axes of the view; whatever is below it is cut off.</param>
/// <param name="DepthTexture">The depth picture of the props, or 0.</param>
/// <param name="DepthFrame">The rectangle of the view that this picture covers.</param>
public readonly record struct Cover(Vector4 Ground, uint DepthTexture, Rect DepthFrame)
{
    /// <summary>The ink line under a foot reaches a little into the ground.</summary>
    private const float GroundSlackUnits = 0.1f;

    public static Cover None => new(Vector4.UnitW, 0, Rect.Unit);

    public static Cover GroundOf(in WorldView view) =>
        None with { Ground = new Vector4(view.ToView.Y.AsVector3(), GroundSlackUnits) };
}
