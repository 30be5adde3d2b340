/*
 * Adds melee distance, speed and attack type to the entity that the base config sets up, and picks
 * the view from the kind of attack configured.
 */
using Player.Configs;
using Taborix.Engine.Content;

namespace SessionWeapon.Configs;

/// <summary>A cat that leaves its point to strike its target.</summary>
public sealed class MeleeSessionWeaponConfig(ContentNode node) : SessionWeaponConfig(node)
{
    private readonly float _attackDistance = node.Float("attackDistance");
    private readonly float _speed = node.Float("speed");
    private readonly SmashLook? _smash = node.Has("smash") ? new SmashLook(node["smash"]) : null;
    /// <summary>
    /// Exactly one of the two looks is set, which is what lets Template use the stab look whenever
    /// there is no smash.
    /// </summary>
    private readonly StabLook? _stab = node.Has("smash") ? null : new StabLook(node["stab"]);

    public override Template<SessionWeaponView> Template => field ??= new Template<SessionWeaponView>(
        Id,
        () => _smash is null ? CatViewLayout.BuildMelee(Model, _stab!) : CatViewLayout.BuildAreaMelee(Model, _smash));

    protected override bool Burns => HasStatValue(StatType.DamageOverTime);

    public override void CreateEntity(GameEntity gameEntity, GameEntity playerEntity)
    {
        base.CreateEntity(gameEntity, playerEntity);
        gameEntity.AddAttackType(AttackType.Melee);
        gameEntity.AddAttackDistance(_attackDistance);
        // The hero's bonus is multiplied in once, at creation, so the hero must already carry it.
        gameEntity.AddSpeed(_speed * playerEntity.alliesSpeedAndAttackBonus.value);
    }
}
