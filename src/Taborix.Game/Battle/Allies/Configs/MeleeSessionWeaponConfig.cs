using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat that leaves its point to strike its target.</summary>
public sealed class MeleeSessionWeaponConfig(ContentNode node) : SessionWeaponConfig(node)
{
    private readonly float _attackDistance = node.Float("attackDistance");
    private readonly float _speed = node.Float("speed");

    protected override bool Burns => HasStatValue(StatType.DamageOverTime);

    public override void CreateEntity(GameEntity gameEntity, GameEntity playerEntity)
    {
        base.CreateEntity(gameEntity, playerEntity);
        gameEntity.AddAttackType(AttackType.Melee);
        gameEntity.AddAttackDistance(_attackDistance);
        gameEntity.AddSpeed(_speed * playerEntity.alliesSpeedAndAttackBonus.value);
    }
}
