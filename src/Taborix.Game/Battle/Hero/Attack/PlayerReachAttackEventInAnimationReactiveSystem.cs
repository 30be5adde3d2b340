/*
 * Completes the transition that PlayerIdleStateExecuteSystem began with an animation, entering the
 * attack state itself so that PlayerAttackStateReactiveSystem deals the hit.
 */
namespace Player;

/// <summary>Ends the hero's wind-up when his clip reaches the hit.</summary>
public sealed class PlayerReachAttackEventInAnimationReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.EndAttackTransition)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer && !entity.IsDyingOrDead();

    protected override void Execute(GameEntity hero)
    {
        // Lowered so that the next clip can raise it anew.
        hero.isEndAttackTransition = false;
        GameTools.TransitionGameState(hero, GameEntity.attackStateComponent, haveAnimation: false);
    }
}
