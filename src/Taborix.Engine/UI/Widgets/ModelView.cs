using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>A panel that shows live 3D models against a clear background, to a viewer who looks along +z.</summary>
public sealed class ModelView : Graphic
{
    /// <param name="viewHeight">How many world units fit between the panel's bottom and its top.</param>
    /// <param name="focusHeight">The height above the subject's origin that is in the middle of the panel.</param>
    /// <param name="pitchDegrees">How steeply the camera looks down.</param>
    public ModelView(float viewHeight, float focusHeight, float pitchDegrees = 10)
        : base(nameof(ModelView))
    {
        ViewHeight = viewHeight;
        FocusHeight = focusHeight;
        PitchDegrees = pitchDegrees;
        Subject = AddChild(nameof(Subject));
    }

    public float ViewHeight { get; }

    public float FocusHeight { get; }

    public float PitchDegrees { get; }

    /// <summary>The parent for the models to show, in world units.</summary>
    public SceneObject Subject { get; }

    internal override void Draw(in Brush brush) => brush.Model(this);
}
