namespace Enemies;

/// <summary>Lands a bite, which hurts a crate but never a cat; an enemy that is out of range walks on.</summary>
public sealed class EnemyAttackStateReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.AttackState)
{
    protected override bool Accepts(GameEntity enemy) => base.Accepts(enemy) && !enemy.isStunState;

    protected override void Execute(GameEntity enemy)
    {
        if (Game.TargetOf(enemy) is not { } target)
        {
            enemy.DropTarget();
            enemy.FallIdle();
            return;
        }

        var aim = enemy.BitePointOn(target) ?? target.transform.value;
        enemy.HasMissedBite = !GameTools.IsInFlatRange(enemy.Position, aim.Position, enemy.attackDistance.value);
        if (enemy.HasMissedBite)
        {
            enemy.SetOff();
            return;
        }

        if (!target.isSessionWeapon)
        {
            enemy.Bite(target);
            MyVibration.Haptic(MyHapticTypes.HeavyImpact);
        }

        enemy.Enter(GameEntity.rechargeAttackStateComponent);
    }
}
