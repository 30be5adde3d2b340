namespace Taborix.Game.Core;

/// <summary>Keeps its object flat to the screen, however its parents turn.</summary>
public sealed class LookAtCamera : SceneBehaviour
{
    protected override void OnLateFrame()
    {
        if (Stage.Current.Camera is { } camera)
        {
            Owner.Rotation = camera.Owner.Rotation;
        }
    }
}
