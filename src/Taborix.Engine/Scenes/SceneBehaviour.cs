using Taborix.Engine.Timing;

namespace Taborix.Engine.Scenes;

/// <summary>Something that a scene object does, written as overrides of the hooks that the stage calls.</summary>
public abstract class SceneBehaviour
{
    private bool _wasCreated;

    /// <summary>The object that carries this behaviour, from the moment it is added.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>The behaviour's own switch.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
            {
                Refresh();
            }
        }
    } = true;

    /// <summary>Whether the behaviour is enabled on an active object, and so gets its hooks.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Owner.IsDestroyed;

    internal bool HasStarted { get; private set; }

    /// <summary>The lists of the scheduler in which this behaviour stands.</summary>
    internal Hook Listed { get; set; }

    /// <summary>Runs the steps at once up to their first wait. They stop when the object is destroyed.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Stage.Current.Routines.Start(this, steps);

    public void StopAllRoutines() => Stage.Current.Routines.StopAll(this);

    internal void Refresh()
    {
        if (Owner.IsActive && !_wasCreated)
        {
            _wasCreated = true;
            Call(Hook.Created);
        }

        var running = Enabled && Owner.IsActive;
        if (running == IsRunning)
        {
            return;
        }

        IsRunning = running;
        if (running)
        {
            Stage.Current.Hooks.Enlist(this);
        }

        Call(running ? Hook.Enabled : Hook.Disabled);
    }

    internal void NotifyDestroyed()
    {
        if (_wasCreated)
        {
            Call(Hook.Destroyed);
        }
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception error)
        {
            Log.Error(error, $"{GetType().Name} on \"{Owner}\" failed in its {hook} hook");
        }
    }

    /// <summary>Once, when the object is first active.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before the first frame hook.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After routines and tweens: where animators, agents and particles move.</summary>
    protected virtual void OnSimulate()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, and only if the created hook has run.</summary>
    protected virtual void OnDestroyed()
    {
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Created:
                OnCreated();
                break;
            case Hook.Enabled:
                OnEnabled();
                break;
            case Hook.Start:
                HasStarted = true;
                OnStart();
                break;
            case Hook.Frame:
                OnFrame();
                break;
            case Hook.Simulate:
                OnSimulate();
                break;
            case Hook.LateFrame:
                OnLateFrame();
                break;
            case Hook.Disabled:
                OnDisabled();
                break;
            case Hook.Destroyed:
                OnDestroyed();
                break;
        }
    }
}
