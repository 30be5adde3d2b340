/// <summary>An entity of a context in which entities can be tied to scene objects.</summary>
public interface IEntityWithView
{
    void AddTransform(SceneObject newValue);

    void AddViewObject(IViewObject newValue);

    void AddHashCode(int newValue);
}

/// <summary>Anything in a battle: a fighter, a projectile, a pickup, a request or a signal.</summary>
public sealed partial class GameEntity : IEntityWithView;

/// <summary>Something that outlasts the battles, such as the camera.</summary>
public sealed partial class MaintenanceEntity : IEntityWithView;
