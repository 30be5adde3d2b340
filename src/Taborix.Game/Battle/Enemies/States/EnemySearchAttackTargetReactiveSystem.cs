/*
 * Stores the hash code of the nearest living piece as the attack target, adds a random bite
 * position on it and sets the enemy off.
 */
namespace Enemies;

/// <summary>Sends an enemy to any of the places round the nearest crate.</summary>
public sealed class EnemySearchAttackTargetReactiveSystem(Contexts contexts)
    : EnemyReactiveSystem(contexts, GameMatcher.SearchAttackTargetState)
{
    private readonly EntityGroup<GameEntity> _pieces = contexts.game.GetLivePieces();

    protected override bool Accepts(GameEntity enemy) => base.Accepts(enemy) && !enemy.IsStunned;

    protected override void Execute(GameEntity enemy)
    {
        if (NearestPiece(enemy.Position) is not { } piece)
        {
            enemy.FallIdle();
            return;
        }

        enemy.ReplaceAttackTarget(piece.hashCode.value);
        // An index from 0 to Length - 1 into this piece's own positions, so it has to be drawn
        // anew with each target.
        enemy.ReplacePiecePointNumber(Dice.Play.Below(piece.playerBitePositions.value.Length));
        enemy.SetOff();
    }

    private GameEntity? NearestPiece(Vector3 position)
    {
        GameEntity? nearest = null;
        var least = float.PositiveInfinity;
        foreach (var piece in _pieces.Members)
        {
            var distance = GameTools.GetFlatDistance(position, piece.centerOfPiece.value);
            // The comparison is strict, so of two pieces equally far away the first one met is
            // kept.
            if (distance < least)
            {
                (nearest, least) = (piece, distance);
            }
        }

        return nearest;
    }
}
