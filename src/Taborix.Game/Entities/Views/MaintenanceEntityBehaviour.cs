namespace Taborix.Game.Entities;

/// <summary>The view of an entity that outlasts the battles, such as the camera's.</summary>
public class MaintenanceEntityBehaviour : EntityBoundBehaviour
{
    public MaintenanceEntity MyMaintenanceEntity { get; set; } = null!;

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyMaintenanceEntity = (MaintenanceEntity)entity;
        GiveViewTo(MyMaintenanceEntity);
    }
}
