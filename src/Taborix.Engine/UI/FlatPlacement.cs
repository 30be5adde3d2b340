using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>An object's placement as the flat interface sees it.</summary>
internal static class FlatPlacement
{
    /// <summary>Takes the object's own space to its parent's.</summary>
    public static Matrix3x2 Of(SceneObject item)
    {
        var position = item.LocalPosition.AsVector2() + ((item as Widget)?.AnchorPoint ?? Vector2.Zero);
        var across = new Vector3(item.LocalScale.X, 0, 0);
        var up = new Vector3(0, item.LocalScale.Y, 0);
        if (!item.LocalRotation.IsIdentity)
        {
            across = Vector3.Transform(across, item.LocalRotation);
            up = Vector3.Transform(up, item.LocalRotation);
        }

        return new Matrix3x2(across.X, across.Y, up.X, up.Y, position.X, position.Y);
    }

    /// <summary>Takes the object's own space to design pixels.</summary>
    public static Matrix3x2 ToScreen(SceneObject item) => item switch
    {
        WorldCanvas canvas => (canvas.Camera ?? Stage.Current.Camera) is { } camera ? canvas.ToScreen(camera) : default,
        Canvas or { Parent: null } => Of(item),
        _ => Of(item) * ToScreen(item.Parent),
    };
}
