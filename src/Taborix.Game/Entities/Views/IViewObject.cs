namespace Taborix.Game.Entities;

/// <summary>The scene side of an entity, which lasts as long as the entity does.</summary>
public interface IViewObject
{
    void Link(Entity entity);

    void OnDestroyEntity(Entity entity);
}
