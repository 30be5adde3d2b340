namespace Taborix.Engine.Ecs;

/// <summary>Ends a one-frame flag on every entity that carries it; the generator writes one per flag.</summary>
public abstract class OneFrameSystem<TEntity>(EntityContext<TEntity> context, int index, Expiry expiry)
    : ICleanupSystem
    where TEntity : Entity
{
    private readonly EntityGroup<TEntity> _group = context.GetGroup(Matcher<TEntity>.ForAll(context.Table, index));

    public void Cleanup()
    {
        foreach (var entity in _group)
        {
            if (expiry == Expiry.DestroyEntity)
            {
                entity.Destroy();
            }
            else if (entity.Has(index))
            {
                entity.Remove(index);
            }
        }
    }
}
