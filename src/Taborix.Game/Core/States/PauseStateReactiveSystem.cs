namespace Taborix.Game.Core;

/// <summary>Halts everyone who walks when the pause begins, since game time itself goes on.</summary>
public sealed class PauseStateReactiveSystem(Contexts contexts)
    : ReactiveSystem<GameManagerEntity>(contexts.gameManager, GameManagerMatcher.PauseState)
{
    private readonly EntityGroup<GameEntity> _walkers = contexts.game.GetGroup(
        GameMatcher.PathfinderAgent.NoneOf(GameMatcher.StartDeathAnimation, GameMatcher.DeathState));

    protected override void Execute(ReadOnlySpan<GameManagerEntity> batch)
    {
        foreach (var walker in _walkers)
        {
            walker.pathfinderAgent.value.PauseSpeed();
        }
    }
}
