namespace Enemies;

/// <summary>Lets a bite land when its animation closes the teeth.</summary>
public class EnemyEndAttackTransitionStateReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.EndAttackTransition)
{
    protected sealed override void Execute(GameEntity enemy)
    {
        enemy.isEndAttackTransition = false;
        enemy.isStartAttackAnimation = false;
        enemy.Enter(GameEntity.attackStateComponent);
    }
}
