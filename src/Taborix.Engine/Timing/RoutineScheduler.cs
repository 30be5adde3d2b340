/*
 * Keeps one list of routines. Start runs a new one to its first wait before it returns, Update
 * resumes those still running, and the stop methods only mark theirs. Removal is left to the end
 * of Update, so that indices hold while routines start or stop one another.
 */
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Timing;

/// <summary>Resumes the routines once a step, in the order in which they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly List<Routine> _routines = [];

    public Routine Start(SceneBehaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // Added before it runs, so that a StopAll from its first steps finds it.
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(SceneBehaviour owner)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner == owner)
            {
                routine.Stop();
            }
        }
    }

    public void StopWithin(SceneObject root)
    {
        foreach (var routine in _routines)
        {
            if (routine.Owner.Owner.IsWithin(root))
            {
                routine.Stop();
            }
        }
    }

    public void Update()
    {
        // The count is fixed first: routines started meanwhile have already had their run.
        for (int i = 0, count = _routines.Count; i < count; i++)
        {
            if (_routines[i].IsRunning)
            {
                _routines[i].Resume();
            }
        }

        _routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
