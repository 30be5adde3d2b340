namespace Taborix.Engine.Ecs;

/// <summary>Makes and reuses the entities of one class, and keeps their groups current.</summary>
public abstract class EntityContext<TEntity> : EntityContext
    where TEntity : Entity
{
    private readonly List<TEntity> _bySlot = [];
    private readonly EntitySet<TEntity> _living = new();
    private readonly Stack<TEntity> _spare = new();
    private readonly Stack<List<TEntity>> _snapshotBuffers = new();
    private readonly Dictionary<Matcher<TEntity>, EntityGroup<TEntity>> _groups = [];
    private readonly EntityGroup<TEntity>[][] _groupsByIndex;

    protected EntityContext(ComponentTable table)
        : base(table)
    {
        _groupsByIndex = new EntityGroup<TEntity>[table.Count][];
        Array.Fill(_groupsByIndex, []);
    }

    /// <summary>The number of living entities.</summary>
    public int Count => _living.Count;

    /// <summary>The living entities in creation order, valid until one is created or destroyed.</summary>
    public ReadOnlySpan<TEntity> Entities => _living.Members;

    internal int NextCreationIndex { get; private set; }

    public TEntity CreateEntity()
    {
        if (!_spare.TryPop(out var entity))
        {
            entity = NewEntity();
            entity.Join(this, _bySlot.Count);
            _bySlot.Add(entity);

            // One record for each entity, and one in hand during a replacement.
            Records.Limit = _bySlot.Count + 1;
        }

        entity.Revive(NextCreationIndex++);
        _living.Add(entity);
        return entity;
    }

    /// <summary>The one group for this matcher and all equal ones; a new group starts with today's entities.</summary>
    public EntityGroup<TEntity> GetGroup(Matcher<TEntity> matcher)
    {
        if (_groups.TryGetValue(matcher, out var group))
        {
            return group;
        }

        group = new EntityGroup<TEntity>(this, matcher);
        _groups.Add(matcher, group);
        foreach (var index in matcher.Indices)
        {
            _groupsByIndex[index] = [.. _groupsByIndex[index], group];
        }

        return group;
    }

    public sealed override void Reset()
    {
        // Whoever hears of a destruction may create further entities.
        while (Count > 0)
        {
            foreach (var entity in new Snapshot<TEntity>(this, Entities))
            {
                entity.Destroy();
            }
        }

        NextCreationIndex = 0;
        if (_bySlot.Find(entity => entity.IsHeld) is { } held)
        {
            throw new EntityException(
                $"{held} is still held after its context was reset.", "Deactivate the reactive systems first.");
        }
    }

    internal sealed override void OnAddedOrRemoved(Entity entity, int index, IComponent record)
    {
        foreach (var group in _groupsByIndex[index])
        {
            group.Review(_bySlot[entity.Slot], record);
        }
    }

    internal sealed override void OnReplaced(Entity entity, int index, IComponent previous, IComponent record)
    {
        foreach (var group in _groupsByIndex[index])
        {
            group.ReportReplacement(_bySlot[entity.Slot], previous, record);
        }
    }

    internal sealed override void OnDestroying(Entity entity) => _living.Remove(_bySlot[entity.Slot]);

    internal sealed override void Recycle(Entity entity) => _spare.Push(_bySlot[entity.Slot]);

    internal List<TEntity> BorrowBuffer() => _snapshotBuffers.TryPop(out var buffer) ? buffer : [];

    internal void ReturnBuffer(List<TEntity> buffer)
    {
        buffer.Clear();
        _snapshotBuffers.Push(buffer);
    }

    protected abstract TEntity NewEntity();
}
