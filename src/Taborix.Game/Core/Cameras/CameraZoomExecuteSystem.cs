namespace Taborix.Game.Core;

/// <summary>Zooms with the wheel, within the limits and never in placement mode.</summary>
public sealed class CameraZoomExecuteSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        if (contexts.gameManager.RequireGameManager().isCreativeState)
        {
            return;
        }

        // A notch lasts one frame however long that is, so it follows the speed of game time, not the frame's length.
        var entity = contexts.maintenance.RequireMainCamera();
        var camera = entity.mainCamera.value;
        var step = Stage.Current.Touch.Wheel * entity.speedZoom.value * GameTime.Scale;
        camera.HalfHeight = Math.Clamp(camera.HalfHeight - step, entity.minMaxZoom.min, entity.minMaxZoom.max);
    }
}
