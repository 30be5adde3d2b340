/*
 * Drives a navigation agent on behalf of the game's entity. MoveToDestination stores a callback
 * and marks the walker as moving; OnFrame watches for arrival and ends the walk through
 * StopMovement, which calls the callback. Knockback is a separate mode: PunchShift moves the agent
 * by hand frame by frame until StopPunch rearms it. Link must come first, since it supplies the
 * speed.
 */
using Taborix.Engine.Navigation;
using Taborix.Engine.Tweening;

namespace NavMeshEntities;

/// <summary>Walks, warps and knocks back an enemy, the boss or a melee cat through its navigation agent.</summary>
public sealed class NavMeshPathfinderAgent(NavigationAgent navigationAgent)
    : SceneBehaviour, IGameEntityView, IPathfinderAgent, IMoveStateRemovedListener
{
    private const float PunchUnitsPerSecond = 10;

    private Action? _onReached;
    private bool _isMoving;
    private bool _isWarp;
    private bool _startPunch;
    private float _initialSpeed;
    /// <summary>
    /// The speed after MultiplySpeed; 0 means that none has been set, and ResumeSpeed then returns
    /// to the initial one.
    /// </summary>
    private float _newSpeed;
    private float _percent = 1;

    public void Link(GameEntity entity)
    {
        entity.AddPathfinderAgent(this);
        navigationAgent.Speed = _initialSpeed = entity.speed.value;
        navigationAgent.Priority = Dice.Play.Below(NavigationAgent.LowestPriority);
    }

    public void MoveToDestination(SceneObject target, Action? onReached = null)
    {
        navigationAgent.Enabled = true;
        navigationAgent.IsStopped = false;
        navigationAgent.Destination = target.Position;
        // Replaces a callback that is still waiting, without calling it.
        _onReached = onReached;
        _isMoving = true;
    }

    /// <summary>Called every frame of a stun; the push starts fast and has died away after the given time.</summary>
    public void PunchShift(Vector3 direction, float seconds)
    {
        // Only the first call of a push resets its progress and clears the path, so that the walk
        // does not compete with the shift.
        if (!_startPunch)
        {
            _isMoving = false;
            _startPunch = true;
            _percent = 1;
            navigationAgent.Enabled = true;
            navigationAgent.ClearDestination();
        }

        // A frame in which no time passes uses up none of the push.
        if (GameTime.Delta <= 0)
        {
            return;
        }

        _percent -= GameTime.Delta / seconds;
        if (_percent > 0 && navigationAgent.Enabled)
        {
            // With 0.5 seconds and a frame of 0.1, the first call lowers _percent to 0.8; 0.8 to
            // the fifth is about 0.33, so a unit direction shifts by about 0.33.
            navigationAgent.Shift(direction * (Ease.InQuint.At(_percent) * GameTime.Delta * PunchUnitsPerSecond));
        }
    }

    public void StopMovement()
    {
        if (navigationAgent.IsRunning)
        {
            navigationAgent.IsStopped = true;
        }

        _isMoving = false;
        // Cleared before the call, so that a callback which starts a new walk keeps the one it
        // sets. It runs on an early stop as well as on arrival.
        var onReached = _onReached;
        _onReached = null;
        onReached?.Invoke();
    }

    public void OffAgent()
    {
        if (navigationAgent.IsRunning)
        {
            navigationAgent.IsStopped = true;
            navigationAgent.Enabled = false;
        }

        _isMoving = false;
    }

    public void OnAgent()
    {
        navigationAgent.Enabled = true;
        if (navigationAgent.IsRunning)
        {
            navigationAgent.IsStopped = false;
        }
    }

    public void ResetAgent()
    {
        navigationAgent.ClearDestination();
        _isMoving = false;
    }

    public void PauseSpeed() => navigationAgent.Speed = 0;

    public void ResumeSpeed() => navigationAgent.Speed = _newSpeed != 0 ? _newSpeed : _initialSpeed;

    /// <summary>
    /// Factors build on the current speed: 4 halved twice becomes 1.
    /// </summary>
    public void MultiplySpeed(float factor) => _newSpeed = navigationAgent.Speed *= factor;

    public void Warp(Vector3 position, float delaySeconds, Action? onStart = null, Action? onComplete = null)
    {
        // A warp asked for while another is waiting is dropped, and its callbacks are not called.
        if (_isWarp)
        {
            return;
        }

        _isWarp = true;
        onStart?.Invoke();
        StartRoutine(Helper.WaitRoutine(delaySeconds, () =>
        {
            navigationAgent.Enabled = true;
            navigationAgent.Warp(position);
            onComplete?.Invoke();
            _isWarp = false;
        }));
    }

    public bool IsMoving() => _isMoving;

    public void StopPunch()
    {
        _isMoving = true;
        // Without this the next stun would carry on with the spent _percent and hardly push, if at
        // all.
        _startPunch = false;
    }

    public void OnMoveStateRemoved(GameEntity entity)
    {
        if (navigationAgent.Enabled)
        {
            StopMovement();
        }
    }

    protected override void OnFrame()
    {
        if (_isMoving && navigationAgent.HasArrived)
        {
            StopMovement();
        }
    }
}
