using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics;

/// <summary>The orthographic view of the world, looking along its object's forward axis.</summary>
public sealed class Camera : SceneBehaviour
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 18f;

    /// <summary>Design pixels to one world unit.</summary>
    public float PixelsPerUnit => DesignSpace.Height / (2f * HalfHeight);

    /// <summary>The point's place on the screen in design pixels, with its distance along the view as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var view = Vector3.Transform(point - Owner.Position, Quaternion.Conjugate(Owner.Rotation));
        return new Vector3(DesignSpace.Center + view.AsVector2() * PixelsPerUnit, view.Z);
    }

    public Ray ScreenToRay(Vector2 point)
    {
        var offset = new Vector3((point - DesignSpace.Center) / PixelsPerUnit, 0f);
        return new Ray(Owner.Position + Vector3.Transform(offset, Owner.Rotation), Owner.Forward);
    }

    protected override void OnEnabled() => Stage.Current.Camera = this;

    protected override void OnDisabled()
    {
        if (Stage.Current.Camera == this)
        {
            Stage.Current.Camera = null;
        }
    }
}
