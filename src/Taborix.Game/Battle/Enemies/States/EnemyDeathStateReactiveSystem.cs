namespace Enemies;

/// <summary>Takes an enemy that has sunk off the field.</summary>
public sealed class EnemyDeathStateReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.DeathState)
{
    protected override bool Accepts(GameEntity enemy) => true;

    protected override void Execute(GameEntity enemy) => enemy.Destroy();
}
