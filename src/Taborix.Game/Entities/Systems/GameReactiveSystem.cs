namespace Taborix.Game.Entities;

/// <summary>A system that reacts to changes of the battle's entities.</summary>
public abstract class GameReactiveSystem(Contexts contexts, params Trigger<GameEntity>[] triggers)
    : ReactiveSystem<GameEntity>(contexts.game, triggers)
{
    protected Contexts Contexts { get; } = contexts;

    protected GameContext Game => Contexts.game;
}
