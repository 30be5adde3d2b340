namespace SessionWeapon;

/// <summary>A cat that shoots from its point.</summary>
public sealed class RangeSessionWeaponView(CatParts parts) : SessionWeaponView(parts)
{
    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddProjectileSpawnPoint(SpawnedWeapon.ProjectileSpawnPoint);
    }
}
