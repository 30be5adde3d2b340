/*
 * Add sorts each system by role once, so that the per-frame Execute and Cleanup walk ready lists,
 * while Initialize and Deactivate pick theirs out on each call. Every pass follows the order of
 * addition. A nested Feature has all these roles, so each call passes down through it.
 */
namespace Taborix.Engine.Ecs;

/// <summary>An ordered list of systems, itself a system, so that lists nest.</summary>
public class Feature : IInitializeSystem, IReactiveSystem, ICleanupSystem
{
    private readonly List<ISystem> _systems = [];
    private readonly List<IExecuteSystem> _executing = [];
    private readonly List<ICleanupSystem> _cleaning = [];

    public Feature(params ReadOnlySpan<ISystem> systems)
    {
        foreach (var system in systems)
        {
            Add(system);
        }
    }

    public IReadOnlyList<ISystem> Systems => _systems;

    public void Add(ISystem system)
    {
        _systems.Add(system);
        // Reactive systems pass this test too, since their role extends IExecuteSystem. Adding an
        // executing system while Execute is walking this list would make the enumeration throw.
        if (system is IExecuteSystem executing)
        {
            _executing.Add(executing);
        }

        if (system is ICleanupSystem cleaning)
        {
            _cleaning.Add(cleaning);
        }
    }

    public void Initialize()
    {
        foreach (var system in _systems.OfType<IInitializeSystem>())
        {
            system.Initialize();
        }
    }

    public void Execute()
    {
        foreach (var system in _executing)
        {
            system.Execute();
        }
    }

    public void Cleanup()
    {
        foreach (var system in _cleaning)
        {
            system.Cleanup();
        }
    }

    /// <summary>Makes every reactive system, also in nested lists, stop listening and release its entities.</summary>
    public void Deactivate()
    {
        // The systems stay listed, so a later Execute still calls them.
        foreach (var system in _systems.OfType<IReactiveSystem>())
        {
            system.Deactivate();
        }
    }
}
