/*
 * Turns a world canvas to face the camera. OnStart picks the camera and applies its rotation once;
 * OnFrame repeats that while at least one Rotate flag is set and a flagged angle differs.
 */
namespace Taborix.Game.Core;

/// <summary>Turns a canvas of the world to the main camera, and again whenever a watched angle has drifted.</summary>
public sealed class SetCamera(WorldCanvas canvas, params SceneObject[] ignoreRotateElements) : SceneBehaviour
{
    /// <summary>
    /// The dot of two unit quaternions is the cosine of half the angle between them, so this lets
    /// about 0.16 degrees pass as equal.
    /// </summary>
    private const float SameRotationDot = 0.999999f;

    public bool RotateX { get; init; }

    public bool RotateY { get; init; }

    public bool RotateZ { get; init; }

    protected override void OnStart()
    {
        canvas.Camera = Stage.Current.Camera;
        if (canvas.Camera is { } camera)
        {
            Apply(camera.Owner.Rotation);
        }
    }

    protected override void OnFrame()
    {
        if ((RotateX || RotateY || RotateZ) && canvas.Camera is { } camera && HasDrifted(camera.Owner.Rotation))
        {
            Apply(camera.Owner.Rotation);
        }
    }

    private bool HasDrifted(Quaternion cameraRotation)
    {
        var (own, wanted) = (canvas.Rotation.ToAngles(), cameraRotation.ToAngles());
        // Unflagged angles are taken from the canvas itself and so add no drift, though Apply then
        // sets all three.
        var target = Rotations.FromAngles(
            RotateX ? wanted.X : own.X, RotateY ? wanted.Y : own.Y, RotateZ ? wanted.Z : own.Z);
        return Quaternion.Dot(canvas.Rotation, target) <= SameRotationDot;
    }

    private void Apply(Quaternion cameraRotation)
    {
        foreach (var element in ignoreRotateElements)
        {
            element.LocalRotation = cameraRotation;
        }

        canvas.Rotation = cameraRotation;
    }
}
