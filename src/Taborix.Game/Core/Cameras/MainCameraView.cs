/*
 * Builds the camera rig, places it and publishes it to the systems. Create hangs a tilted camera
 * under a rig and puts it in its starting view; Link then writes the camera, rig and zoom settings
 * onto an entity, where CameraZoomExecuteSystem reads them. Later moves shift the rig, not the
 * camera under it.
 */
namespace Taborix.Game.Core;

/// <summary>The one camera of the world, on a rig that is moved between fixed views.</summary>
public sealed class MainCameraView(Camera mainCamera, CameraConfig config) : MaintenanceEntityBehaviour
{
    /// <summary>The rig.</summary>
    public SceneObject MovementCameraObject => Owner;

    public static MainCameraView Create(CameraConfig config)
    {
        var rig = new SceneObject("Camera rig");
        var eye = rig.AddChild("Camera");
        eye.LocalRotation = Rotations.FromAngles(config.PitchDegrees, 0f, 0f);
        // Backs away along its own line of sight, which keeps the rig's origin in the middle of
        // the picture; the tilt must therefore be set first.
        eye.LocalPosition = -eye.Forward * config.Distance;

        var view = rig.Add(new MainCameraView(eye.Add(new Camera()), config));
        view.ResetCameraPosition();
        return view;
    }

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyMaintenanceEntity.AddMainCamera(mainCamera);
        MyMaintenanceEntity.AddSpeedZoom(config.SpeedZoom);
        MyMaintenanceEntity.AddMovementCameraObject(MovementCameraObject);
        MyMaintenanceEntity.AddMinMaxZoom(config.MinZoom, config.MaxZoom);
        MyMaintenanceEntity.AddCreativeModeCameraSettings(config.CreativeModePosition, config.CreativeModeZoom);
    }

    public void ResetCameraPosition()
    {
        PlaceRig(config.CreativeModePosition);
        mainCamera.HalfHeight = config.CreativeModeZoom;
    }

    public void SetLootBoxPosition() => PlaceRig(config.LootBoxPosition);

    private void PlaceRig(Vector3 position)
    {
        // A tween still running would carry the rig off again after it is placed.
        MovementCameraObject.KillTweens();
        MovementCameraObject.Position = position;
    }
}
