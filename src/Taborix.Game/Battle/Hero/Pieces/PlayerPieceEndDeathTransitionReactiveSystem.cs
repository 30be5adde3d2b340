namespace Player;

/// <summary>Counts a piece as gone once its destruction has been shown.</summary>
public sealed class PlayerPieceEndDeathTransitionReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.EndDeathTransition)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayerPiece;

    protected override void Execute(GameEntity piece)
    {
        piece.isEndDeathTransition = false;
        GameTools.TransitionGameState(piece, GameEntity.deathStateComponent, haveAnimation: false);
    }
}
