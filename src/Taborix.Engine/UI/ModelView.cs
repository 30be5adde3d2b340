using Taborix.Engine.Graphics;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>A panel that shows live 3D models against a clear background, through a camera of its own.</summary>
public sealed class ModelView : Graphic
{
    private const float CameraDistance = 50;

    private readonly float _viewHeight;

    /// <param name="viewHeight">How many world units fit between the panel's bottom and its top.</param>
    /// <param name="focusHeight">The height above the subject's origin that is in the middle of the panel.</param>
    /// <param name="pitchDegrees">How steeply the camera looks down.</param>
    public ModelView(float viewHeight, float focusHeight, float pitchDegrees = 10)
        : base(nameof(ModelView))
    {
        _viewHeight = viewHeight;
        Subject = AddChild(nameof(Subject));
        var eye = AddChild(nameof(Camera));
        eye.LocalAngles = new Vector3(pitchDegrees, 0, 0);
        eye.LocalPosition = Vector3.UnitY * focusHeight - eye.Forward * CameraDistance;
        Camera = eye.Add(new Camera { Enabled = false, HalfHeight = viewHeight / 2 });
    }

    /// <summary>The parent for the models to show, in world units.</summary>
    public SceneObject Subject { get; }

    /// <summary>
    /// Looks along +z at the subject. It stays disabled, so that it never becomes the stage's camera.
    /// </summary>
    public Camera Camera { get; }

    internal override void Draw(in Brush brush)
    {
        // The subject is scaled along with the panel, and must not grow inside it as well.
        Camera.HalfHeight = _viewHeight / 2 * MathF.Abs(Scale.Y);
        brush.Model(this);
    }
}
