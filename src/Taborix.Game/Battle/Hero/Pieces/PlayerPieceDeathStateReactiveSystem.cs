/*
 * Reacts when a health piece enters the death state. It asks for damage to the hero worth one
 * piece, through a separate MakeDamage entity, and then clears the target of each live enemy that
 * was attacking this piece.
 */
namespace Player;

/// <summary>Takes a lost piece's share of health from the hero, and sends its biters to look for another.</summary>
public sealed class PlayerPieceDeathStateReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.DeathState)
{
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveAttackers(GameMatcher.Enemy);

    protected override bool Filter(GameEntity entity) => entity.isPlayerPiece;

    protected override void Execute(GameEntity piece)
    {
        var hero = Game.RequirePlayer();
        var loss = hero.onePieceHealth.value;
        Game.CreateEntity().AddMakeDamage(hero.hashCode.value, loss, DamageType.None, Vector3.Zero, 0f);
        MyVibration.Haptic(MyHapticTypes.SoftImpact);

        foreach (var enemy in _enemies)
        {
            if (enemy.attackTarget.hashCode == piece.hashCode.value)
            {
                Release(enemy);
            }
        }
    }

    /// <summary>
    /// The point number is tested first because an enemy may have a target without having been
    /// given a bite point.
    /// </summary>
    private static void Release(GameEntity biter)
    {
        biter.RemoveAttackTarget();
        if (biter.hasPiecePointNumber)
        {
            biter.RemovePiecePointNumber();
        }
    }
}
