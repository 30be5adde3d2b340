namespace Taborix.Engine.Ecs;

/// <summary>Gathers, once each and in order, the entities on which its triggers fire from now on.</summary>
/// <remarks>A gathered entity stays gathered when destroyed, and its object is not reused until then.</remarks>
internal sealed class Collector<TEntity>
    where TEntity : Entity
{
    private readonly EntitySet<TEntity> _entities = new();
    private readonly (EntityGroup<TEntity> Group, Change Change)[] _sources;

    public Collector(EntityContext<TEntity> context, Trigger<TEntity>[] triggers)
    {
        _sources = Array.ConvertAll(triggers, trigger => (context.GetGroup(trigger.Matcher), trigger.Change));
        foreach (var (group, change) in _sources)
        {
            if (change == Change.Added)
            {
                group.Added += Collect;
            }
            else
            {
                group.Removed += Collect;
            }
        }
    }

    public int Count => _entities.Count;

    public ReadOnlySpan<TEntity> Entities => _entities.Members;

    public void Clear()
    {
        foreach (var entity in Entities)
        {
            entity.Release();
        }

        _entities.Clear();
    }

    /// <summary>Stops listening for good and lets go of what was gathered.</summary>
    public void Deactivate()
    {
        foreach (var (group, _) in _sources)
        {
            group.Added -= Collect;
            group.Removed -= Collect;
        }

        Clear();
    }

    private void Collect(TEntity entity, IComponent record)
    {
        if (_entities.Add(entity))
        {
            entity.Hold();
        }
    }
}
