using Taborix.Engine.Ecs;

namespace Taborix.Tests.Engine.Ecs;

/// <summary>A reactive system that accepts every entity and hands it to a function.</summary>
internal sealed class Reaction(GameContext game, Trigger<GameEntity> trigger, Action<GameEntity> react)
    : ReactiveSystem<GameEntity>(game, trigger)
{
    protected override void Execute(GameEntity entity) => react(entity);
}
