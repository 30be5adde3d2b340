/*
 * Supplies the time left, the step and the ending of a countdown that leads back to the idle
 * state.
 */
namespace Player;

/// <summary>Counts the hero's recharge down; a tap ends it at once.</summary>
public sealed class PlayerRechargeAttackTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.RechargeAttackTimer)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer && !entity.IsDyingOrDead();

    /// <summary>
    /// The tap is not used up here, so PlayerIdleStateExecuteSystem still finds it and winds up the
    /// next attack.
    /// </summary>
    protected override float SecondsLeft(GameEntity hero) => hero.isInputHit ? 0f : hero.rechargeAttackTimer.value;

    protected override void Continue(GameEntity hero, float seconds) => hero.ReplaceRechargeAttackTimer(seconds);

    protected override void Elapse(GameEntity hero)
    {
        GameTools.TransitionGameState(hero, GameEntity.idleStateComponent, haveAnimation: false);
        hero.RemoveRechargeAttackTimer();
    }
}
