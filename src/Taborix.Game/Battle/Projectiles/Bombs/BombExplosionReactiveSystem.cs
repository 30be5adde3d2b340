/*
 * Reacts to a bomb's Explosion by requesting hits on the live enemies inside its zone, and then,
 * if the bomb is flagged for it, creates a burning zone where it stands.
 */
namespace Projectile;

/// <summary>Hurts the enemies in a bomb's blast, and leaves fire there if its thrower has learned how.</summary>
public sealed class BombExplosionReactiveSystem(Contexts contexts) : GameReactiveSystem(contexts, GameMatcher.Explosion)
{
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveEnemies();

    protected override bool Filter(GameEntity entity) =>
        entity is { hasProjectileType: true, projectileType.projectileType: ProjectileType.Bomb };

    protected override void Execute(GameEntity bomb)
    {
        HitEnemies(bomb);
        if (bomb.isDropBurningArea)
        {
            // A bomb flagged isDropBurningArea has to carry damageOverTime too, as the zone's
            // figures come from there.
            var (kind, burning) = (bomb.projectileType, bomb.damageOverTime);
            Game.CreateEntity().AddCreateNegativeZone(
                kind.negativeZoneType, kind.damageType, bomb.transform.value.Position,
                burning.value, burning.cooldown, burning.duration, burning.sourceLifetime);
        }
    }

    private void HitEnemies(GameEntity bomb)
    {
        var blast = bomb.projectileExplosionZone.value.Bounds;
        // Without damageInAoe one enemy is hurt. With a count of 3, the first three found in the
        // group's order are, not the nearest.
        var hitsLeft = bomb.hasDamageInAoe ? bomb.damageInAoe.affectedEnemiesCount : 1;
        foreach (var enemy in _enemies)
        {
            // The enemy's position has to lie in the zone; a body that only reaches into it is not
            // hit.
            if (GameTools.IsInFlatArea(enemy.transform.value.Position, blast))
            {
                Game.RequestHit(bomb, enemy.hashCode.value);
                if (--hitsLeft <= 0)
                {
                    return;
                }
            }
        }
    }
}
