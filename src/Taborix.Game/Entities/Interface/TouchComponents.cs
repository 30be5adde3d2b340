using Taborix.Engine.Input;

namespace TouchScripts.Components;

/// <summary>Marks the entity that carries the current touch.</summary>
[Input, Unique]
public sealed class TouchDataComponent : IComponent;

/// <summary>The phase of the touch; a resting finger counts as moved.</summary>
[Input]
public sealed class TouchPhaseComponent : IComponent
{
    public TouchPhase value;
}

/// <summary>Where on the screen the touch began.</summary>
[Input, Announced(Reach.Any)]
public sealed class TouchDownPositionComponent : IComponent
{
    public Vector2 value;
}

/// <summary>Where on the ground the touch began.</summary>
[Input]
public sealed class TouchDownGroundPositionComponent : IComponent
{
    public Vector3 value;
}

/// <summary>The point of the ground under the finger.</summary>
[Input]
public sealed class TouchMoveGroundPositionComponent : IComponent
{
    public Vector3 value;
}

/// <summary>Where on the screen the last touch ended.</summary>
[Input, Announced(Reach.Any)]
public sealed class TouchUpPositionComponent : IComponent
{
    public Vector2 value;
}

/// <summary>The game time at which the touch began.</summary>
[Input]
public sealed class TouchStartTimeComponent : IComponent
{
    public float value;
}

/// <summary>The game time at which the last touch ended.</summary>
[Input]
public sealed class TouchEndTimeComponent : IComponent
{
    public float value;
}

/// <summary>The direction of the last swipe.</summary>
[Input, Announced(Reach.Any)]
public sealed class TouchSwipeDirectionComponent : IComponent
{
    public SwipeDirection value;
}
