namespace Taborix.Game.Entities;

/// <summary>Makes the entities on which scene behaviours register for events of a whole context.</summary>
public static class ListenerEntities
{
    /// <summary>A new entity that is destroyed with the registrant, so that a dead object hears nothing.</summary>
    public static TEntity CreateListenerEntity<TEntity>(this EntityContext<TEntity> context, SceneBehaviour registrant)
        where TEntity : Entity
    {
        var entity = context.CreateEntity();
        registrant.Owner.Add(new Keeper(entity)).Link(entity);
        return entity;
    }

    private sealed class Keeper(Entity entity) : EntityLinkedBehaviour
    {
        protected override void OnDestroyed()
        {
            if (IsLinked)
            {
                entity.Destroy();
            }
        }
    }
}
