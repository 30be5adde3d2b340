/*
 * Adds ranged attack type, distance, projectile and attack count to the entity that the base
 * config sets up.
 */
using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat that stays on its point and shoots.</summary>
public sealed class RangeSessionWeaponConfig : SessionWeaponConfig
{
    public RangeSessionWeaponConfig(ContentNode node)
        : base(node)
    {
        // Burning stats are required only of cats whose projectile leaves a zone, and are checked
        // while the config is being built.
        if (Burns)
        {
            node.RequireStats("ladders", StatType.DamageOverTime);
            node.RequireStats("battleStats", StatType.DamageOverTime);
        }
    }

    public override Template<SessionWeaponView> Template =>
        field ??= new Template<SessionWeaponView>(Id, () => CatViewLayout.BuildRanged(Model));

    protected override bool Burns => NegativeZoneType != NegativeZoneType.None;

    public override void CreateEntity(GameEntity gameEntity, GameEntity playerEntity)
    {
        base.CreateEntity(gameEntity, playerEntity);
        gameEntity.AddAttackType(AttackType.Range);
        // The defence area doubles as the attack distance, where a melee cat reads its own.
        gameEntity.AddAttackDistance(DefenceArea);
        gameEntity.AddProjectileType(ProjectileType, NegativeZoneType, DamageType);
        gameEntity.AddAttackCount(0, 1);
    }
}
