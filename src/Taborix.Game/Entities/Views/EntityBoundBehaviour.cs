namespace Taborix.Game.Entities;

/// <summary>A view whose scene object is destroyed with its entity.</summary>
public class EntityBoundBehaviour : EntityLinkedBehaviour, IViewObject
{
    public override void OnDestroyEntity(Entity entity)
    {
        Unlink();
        Owner.Destroy();
    }

    private protected void GiveViewTo(IEntityWithView entity)
    {
        entity.AddTransform(Owner);
        entity.AddViewObject(this);
        entity.AddHashCode(Owner.Id);
    }
}
