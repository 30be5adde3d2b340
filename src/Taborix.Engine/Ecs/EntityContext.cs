namespace Taborix.Engine.Ecs;

/// <summary>A world of entities that share one table of components.</summary>
public abstract class EntityContext(ComponentTable table)
{
    public ComponentTable Table => table;

    internal RecordPools Records { get; } = new(table);

    /// <summary>Destroys every entity and starts counting them from 0 again. Groups and pools are kept.</summary>
    public abstract void Reset();

    public override string ToString() => table.ContextName;

    internal abstract void OnAddedOrRemoved(Entity entity, int index, IComponent record);

    internal abstract void OnReplaced(Entity entity, int index, IComponent previous, IComponent record);

    internal abstract void OnDestroying(Entity entity);

    internal abstract void Recycle(Entity entity);
}
