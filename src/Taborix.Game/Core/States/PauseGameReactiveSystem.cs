using Player;

namespace Taborix.Game.Core;

/// <summary>Stops the battle for the card choice and raises the hero's level, keeping the surplus experience.</summary>
public sealed class PauseGameReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.PauseGame)
{
    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        Contexts.gameManager.ChangeState(GameManagerEntity.pauseStateComponent);
        Game.RequirePlayer().GainLevel();
    }
}
