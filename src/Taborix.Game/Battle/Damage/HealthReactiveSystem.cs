/*
 * Watches health and, once it is zero or less, switches off any pathfinding agent and moves the
 * entity to its death state, passing over those whose death animation has already started.
 */
namespace Taborix.Game.Battle.Damage;

/// <summary>Starts the death of whatever has run out of health.</summary>
public sealed class HealthReactiveSystem(Contexts contexts) : GameReactiveSystem(contexts, GameMatcher.Health)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { hasHealth: true, health.value: <= 0f, isStartDeathAnimation: false };

    protected override void Execute(GameEntity entity)
    {
        if (entity.hasPathfinderAgent)
        {
            entity.pathfinderAgent.value.OffAgent();
        }

        GameTools.TransitionGameState(entity, GameEntity.deathStateComponent, haveAnimation: true);
    }
}
