namespace Taborix.Game.Entities;

/// <summary>The view of a battle entity, which gets its place in the scene and its hash code from it.</summary>
public class GameEntityBehaviour : EntityBoundBehaviour
{
    /// <summary>The entity, for as long as the view <see cref="EntityLinkedBehaviour.IsLinked"/>.</summary>
    public GameEntity MyGameEntity { get; set; } = null!;

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity = (GameEntity)entity;
        GiveViewTo(MyGameEntity);
    }
}
