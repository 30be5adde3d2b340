namespace Taborix.Game.Entities;

/// <summary>Ties its scene object to one entity at a time; the object stays when that entity is destroyed.</summary>
public class EntityLinkedBehaviour : SceneBehaviour
{
    // Kept, so that linking a pooled view again allocates nothing.
    private readonly Action<Entity> _onDestroyEntity;
    private Entity? _entity;

    public EntityLinkedBehaviour() => _onDestroyEntity = OnDestroyEntity;

    /// <summary>Whether the entity still lives. Once it does not, its object may already serve another.</summary>
    public bool IsLinked => _entity is not null;

    public virtual void Link(Entity entity)
    {
        if (_entity is not null)
        {
            throw new EntityException($"Cannot link \"{Owner}\" to {entity}.", $"It is still linked to {_entity}.");
        }

        _entity = entity;
        entity.Destroyed += _onDestroyEntity;
    }

    public virtual void OnDestroyEntity(Entity entity) => Unlink();

    protected void Unlink()
    {
        _entity?.Destroyed -= _onDestroyEntity;
        _entity = null;
    }
}
