namespace Common.Components;

/// <summary>Where the camera stands, and how much it shows, in placement mode.</summary>
[Maintenance]
public sealed class CreativeModeCameraSettingsComponent : IComponent
{
    public Vector3 position;
    public float zoom;
}
