/*
 * Lowers the clip's end flag, moves the hero into the recharge state and sees that a timer is
 * running.
 */
namespace Player;

/// <summary>Starts the hero's recharge when his attack clip ends.</summary>
public sealed class PlayerEndAttackAnimationReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.AttackAnimationEnd)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer && !entity.IsDyingOrDead();

    protected override void Execute(GameEntity hero)
    {
        hero.isAttackAnimationEnd = false;
        GameTools.TransitionGameState(hero, GameEntity.rechargeAttackStateComponent, haveAnimation: false);
        // A timer that is already running keeps its remaining seconds instead of starting over.
        if (!hero.hasRechargeAttackTimer)
        {
            hero.AddRechargeAttackTimer(hero.attackCooldownTime.value);
        }
    }
}
