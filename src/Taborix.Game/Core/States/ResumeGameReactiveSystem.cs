namespace Taborix.Game.Core;

/// <summary>Lets the battle go on after a card was chosen.</summary>
public sealed class ResumeGameReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.ResumeGame)
{
    protected override void Execute(ReadOnlySpan<GameEntity> batch) =>
        Contexts.gameManager.ChangeState(GameManagerEntity.gameStateComponent);
}
