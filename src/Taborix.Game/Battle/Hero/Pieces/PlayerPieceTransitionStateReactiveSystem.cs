namespace Player;

/// <summary>Starts the destruction of a piece that has no health left.</summary>
public sealed class PlayerPieceTransitionStateReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.TransitionState)
{
    protected override bool Filter(GameEntity entity) =>
        entity is { isPlayerPiece: true, hasTransitionState: true, transitionState.value: DeathStateComponent };

    protected override void Execute(GameEntity piece) => piece.isStartDeathAnimation = true;
}
