namespace WaveManager;

/// <summary>A place where a boss appears.</summary>
public sealed class BossSpawn : GameEntityBehaviour
{
    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddBossSpawnPoint(Owner);
    }
}
