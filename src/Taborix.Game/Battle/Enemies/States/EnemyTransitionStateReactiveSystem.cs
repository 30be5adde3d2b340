/*
 * Reads the state that an enemy is waiting to enter and, for a death or a bite, raises the flag
 * that starts its clip; other pending states pass through untouched. A death first takes the enemy
 * away from the attackers aiming at it. A bite first checks that its target still exists and turns
 * the enemy towards it.
 */
namespace Enemies;

/// <summary>Starts the animation that an enemy's pending bite or death is waiting for.</summary>
public class EnemyTransitionStateReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.TransitionState)
{
    private readonly EntityGroup<GameEntity> _attackers = contexts.game.GetGroup(
        GameMatcher.AllOf(GameMatcher.AttackTarget)
            .AnyOf(GameMatcher.Player, GameMatcher.SessionWeapon)
            .NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation));

    protected sealed override bool Accepts(GameEntity enemy) => enemy.hasTransitionState;

    protected sealed override void Execute(GameEntity enemy)
    {
        switch (enemy.transitionState.value)
        {
            case DeathStateComponent:
                StartDying(enemy);
                break;
            case AttackStateComponent:
                StartBiting(enemy);
                break;
        }
    }

    protected virtual void StartDying(GameEntity enemy)
    {
        if (enemy.hasBurning)
        {
            enemy.RemoveBurning();
        }

        foreach (var attacker in _attackers)
        {
            if (attacker.attackTarget.hashCode != enemy.hashCode.value)
            {
                continue;
            }

            // Without this the attacker would go on aiming at a dying enemy; a ranged one is given
            // the place where it fell instead.
            attacker.RemoveAttackTarget();
            if (attacker is { hasAttackType: true, attackType.value: AttackType.Range })
            {
                attacker.ReplaceDeathTargetPosition(enemy.Position);
            }
        }

        // Sets off both EnemyStartDeathAnimationReactiveSystem, which counts and pays for the
        // kill, and the death clip in EnemyView.
        enemy.isStartDeathAnimation = true;
    }

    private void StartBiting(GameEntity enemy)
    {
        if (Game.TargetOf(enemy) is not { } target)
        {
            // The target went away while the bite was pending, so the enemy falls idle and
            // searches again from there.
            enemy.DropTarget();
            enemy.FallIdle();
            return;
        }

        enemy.transform.value.HorizontalLookAt(target.hasCenterOfPiece ? target.centerOfPiece.value : target.Position);

        // A bite that was broken off has left the flag up, and the view hears only when it is raised.
        enemy.isStartAttackAnimation = false;
        enemy.isStartAttackAnimation = true;
    }
}
