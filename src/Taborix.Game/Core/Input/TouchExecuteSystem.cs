using Taborix.Engine.Input;

namespace TouchScripts;

/// <summary>Writes the finger, and the point of the ground under it, onto the touch entity.</summary>
public sealed class TouchExecuteSystem : IExecuteSystem
{
    /// <summary>The collider layer of the ground.</summary>
    public const int GroundLayer = 3;

    private readonly Contexts _contexts;
    private readonly InputEntity _touch;

    public TouchExecuteSystem(Contexts contexts)
    {
        _contexts = contexts;
        contexts.input.isTouchData = true;
        _touch = contexts.input.RequireTouchData();
        _touch.ReplaceTouchDownPosition(Vector2.Zero);
        _touch.ReplaceTouchUpPosition(Vector2.Zero);
        _touch.ReplaceTouchPhase(TouchPhase.Ended);
        _touch.ReplaceTouchStartTime(GameTime.Now);
        _touch.ReplaceTouchEndTime(GameTime.Now);
    }

    public void Execute()
    {
        var finger = Stage.Current.Touch;
        switch (finger.Phase)
        {
            case TouchPhase.Began:
                var groundPoint = GroundPointUnder(finger.Position);
                _touch.ReplaceTouchDownPosition(finger.Position);
                _touch.ReplaceTouchMoveGroundPosition(groundPoint);
                _touch.ReplaceTouchDownGroundPosition(groundPoint);
                _touch.ReplaceTouchStartTime(GameTime.Now);
                _touch.ReplaceTouchPhase(TouchPhase.Began);
                break;
            case TouchPhase.Moved or TouchPhase.Stationary:
                _touch.ReplaceTouchPhase(TouchPhase.Moved);
                _touch.ReplaceTouchMoveGroundPosition(GroundPointUnder(finger.Position));
                break;
            case TouchPhase.Ended:
                _touch.ReplaceTouchPhase(TouchPhase.Ended);
                _touch.ReplaceTouchUpPosition(finger.Position);
                _touch.ReplaceTouchEndTime(GameTime.Now);
                break;
        }
    }

    // A miss gives the origin, where no cat point is: the tutorial switches the ground off to keep cats in place.
    private Vector3 GroundPointUnder(Vector2 screenPoint)
    {
        var ray = _contexts.maintenance.mainCamera.value.ScreenToRay(screenPoint);
        return Stage.Current.Colliders.Cast(ray, 1 << GroundLayer)?.Point ?? Vector3.Zero;
    }
}
