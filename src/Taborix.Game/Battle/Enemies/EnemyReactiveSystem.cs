namespace Enemies;

/// <summary>A step in the life of ordinary enemies and mini-bosses or, if it says so, in that of the boss.</summary>
public abstract class EnemyReactiveSystem(Contexts contexts, params Trigger<GameEntity>[] triggers)
    : GameReactiveSystem(contexts, triggers)
{
    protected virtual bool ServesBoss => false;

    protected sealed override bool Filter(GameEntity entity) =>
        entity.isEnemy && entity.isBoss == ServesBoss && Accepts(entity);

    /// <summary>Most steps must leave the dying alone: any new state would call their death off.</summary>
    protected virtual bool Accepts(GameEntity enemy) => !enemy.IsDyingOrDead();
}
