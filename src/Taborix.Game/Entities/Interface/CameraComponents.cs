using Taborix.Engine.Graphics;

namespace CameraScripts.Components;

/// <summary>The camera that shows the battle.</summary>
[Maintenance, Unique]
public sealed class MainCameraComponent : IComponent
{
    public Camera value;
}

/// <summary>The rig that is moved to place the view.</summary>
[Maintenance]
public sealed class MovementCameraObjectComponent : IComponent
{
    public SceneObject value;
}

/// <summary>The limits of the camera's size.</summary>
[Maintenance]
public sealed class MinMaxZoomComponent : IComponent
{
    public float min;
    public float max;
}

/// <summary>How fast a pinch zooms.</summary>
[Maintenance]
public sealed class SpeedZoomComponent : IComponent
{
    public float value;
}
