namespace Taborix.Game.Core;

/// <summary>Ties a canvas of the world to the main camera.</summary>
public sealed class CameraInstaller(WorldCanvas worldCanvas) : SceneBehaviour
{
    protected override void OnCreated() => worldCanvas.Camera = Stage.Current.Camera;
}
