/*
 * Turns the game manager's defeat state into a new entity in the game context, marked
 * isDefeatGame.
 */
namespace Taborix.Game.Core;

/// <summary>Announces that the battle is lost.</summary>
public sealed class DefeatStateReactiveSystem(Contexts contexts)
    : ReactiveSystem<GameManagerEntity>(contexts.gameManager, GameManagerMatcher.DefeatState)
{
    protected override void Execute(ReadOnlySpan<GameManagerEntity> batch) =>
        contexts.game.CreateEntity().isDefeatGame = true;
}
