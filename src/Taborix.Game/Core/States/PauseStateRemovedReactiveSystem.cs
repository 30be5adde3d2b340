namespace Taborix.Game.Core;

/// <summary>Tells the battle that the pause is over.</summary>
public sealed class PauseStateRemovedReactiveSystem(Contexts contexts)
    : ReactiveSystem<GameManagerEntity>(contexts.gameManager, GameManagerMatcher.PauseState.Removed)
{
    protected override void Execute(ReadOnlySpan<GameManagerEntity> batch) =>
        contexts.game.CreateEntity().isExitPauseGame = true;
}
