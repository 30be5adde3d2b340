namespace Taborix.Engine.Ecs;

/// <summary>Finds the one entity whose component holds a given key.</summary>
public sealed class PrimaryIndex<TEntity, TKey>
    where TEntity : Entity
    where TKey : notnull
{
    private readonly Dictionary<TKey, TEntity> _entities = [];
    private readonly string _name;
    private readonly Func<IComponent, TKey> _keyOf;

    /// <summary>Follows the group of the keyed component, which must still be empty.</summary>
    public PrimaryIndex(string name, EntityGroup<TEntity> group, Func<IComponent, TKey> keyOf)
    {
        _name = name;
        _keyOf = keyOf;
        group.Added += Map;
        group.Removed += Unmap;
    }

    public TEntity? Find(TKey key) => _entities.TryGetValue(key, out var entity) ? entity : null;

    private void Map(TEntity entity, IComponent record)
    {
        var key = _keyOf(record);
        if (!_entities.TryAdd(key, entity))
        {
            throw new EntityException($"Cannot give {_name} {key} to {entity}.", $"It belongs to {_entities[key]}.");
        }
    }

    private void Unmap(TEntity entity, IComponent record)
    {
        // An entity that was refused a key must not take it from its owner.
        var key = _keyOf(record);
        if (Find(key) == entity)
        {
            _entities.Remove(key);
        }
    }
}
