/*
 * Keeps one list of behaviours per hook, so that a pass visits only those with something to run.
 * Enlist fills the lists, and RunStartHooks and Run walk them. A behaviour's Listed bits mirror
 * its list membership and must change together with it. Destruction is queued by DestroyLater
 * until DestroyDoomed runs.
 */
using System.Reflection;

namespace Taborix.Engine.Scenes;

/// <summary>
/// Calls the running behaviours' hooks in the order of their enabling, and destroys objects between steps.
/// </summary>
internal sealed class HookScheduler
{
    private readonly Dictionary<Type, Hook> _overridden = [];
    private readonly List<SceneObject> _doomed = [];

    private readonly Dictionary<Hook, List<SceneBehaviour>> _lists = new()
    {
        [Hook.Start] = [],
        [Hook.Frame] = [],
        [Hook.Simulate] = [],
        [Hook.LateFrame] = [],
    };

    public void Enlist(SceneBehaviour behaviour)
    {
        var wanted = OverriddenBy(behaviour.GetType()) | (behaviour.HasStarted ? Hook.None : Hook.Start);
        foreach (var (hook, list) in _lists)
        {
            // With Start and Frame wanted (12) and Frame already listed (8), only Start (4) is
            // added, so re-enabling never causes a double call.
            if ((wanted & ~behaviour.Listed & hook) != 0)
            {
                behaviour.Listed |= hook;
                list.Add(behaviour);
            }
        }
    }

    public void RunStartHooks()
    {
        var waiting = _lists[Hook.Start];
        // Count is read afresh each turn, so behaviours enlisted by a Start hook start in this
        // same pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            // Cleared even when the behaviour is not running, so that a later Enlist can queue it
            // again.
            waiting[i].Listed &= ~Hook.Start;
            if (waiting[i] is { IsRunning: true, HasStarted: false } behaviour)
            {
                behaviour.Call(Hook.Start);
            }
        }

        waiting.Clear();
    }

    /// <summary>Calls one hook of every started behaviour, and drops those that no longer run.</summary>
    public void Run(Hook hook)
    {
        var list = _lists[hook];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var behaviour = list[i];
            if (!behaviour.IsRunning)
            {
                behaviour.Listed &= ~hook;
                continue;
            }

            // Closes gaps in place, keeping the order: if B of A, B, C has stopped, C moves to
            // index 1 and the tail is cut.
            list[kept++] = behaviour;
            if (behaviour.HasStarted)
            {
                behaviour.Call(hook);
            }
        }

        list.RemoveRange(kept, list.Count - kept);
    }

    public void DestroyLater(SceneObject sceneObject) => _doomed.Add(sceneObject);

    public void DestroyDoomed()
    {
        // Indexing lets objects doomed during DestroyNow join this pass.
        for (var i = 0; i < _doomed.Count; i++)
        {
            _doomed[i].DestroyNow();
        }

        _doomed.Clear();
    }

    // Most behaviours have no per-frame work; leaving them out of the lists keeps a crowded frame cheap.
    private Hook OverriddenBy(Type type)
    {
        if (!_overridden.TryGetValue(type, out var hooks))
        {
            hooks =
                IfOverridden(type, Hook.Frame) | IfOverridden(type, Hook.Simulate) | IfOverridden(type, Hook.LateFrame);
            _overridden.Add(type, hooks);
        }

        return hooks;
    }

    private static Hook IfOverridden(Type type, Hook hook)
    {
        var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, []);
        // A failed lookup gives null and counts as overridden, so the hook names must match the
        // method names.
        return method?.DeclaringType == typeof(SceneBehaviour) ? Hook.None : hook;
    }
}
