namespace Enemies;

/// <summary>In every frame of a stun, keeps the enemy from its target and knocks it back.</summary>
public sealed class EnemyIsStunnedReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.StunTimer)
{
    protected override bool Accepts(GameEntity enemy) => base.Accepts(enemy) && enemy.hasTakeDamage;

    protected override void Execute(GameEntity enemy)
    {
        enemy.DropTarget();
        if (!enemy.isStunState)
        {
            enemy.isStartAttackAnimation = false;
            enemy.Enter(GameEntity.stunStateComponent);
        }

        // The enemy's own position outweighs the hit's direction, so that it is driven away from the middle.
        var hit = enemy.takeDamage;
        var direction = (enemy.Position + hit.damageDirection).Normalized().XZOnly();
        enemy.pathfinderAgent.value.PunchShift(direction, hit.stunTimer);
    }
}
