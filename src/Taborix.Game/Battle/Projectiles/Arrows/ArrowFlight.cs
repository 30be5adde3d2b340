namespace Projectile;

/// <summary>What the systems that fly arrows and the hero's shots agree on.</summary>
internal static class ArrowFlight
{
    /// <summary>How long a stopped arrow stays to be seen.</summary>
    public const float LingerSeconds = 0.05f;

    public static Matcher<GameEntity> Launched =>
        GameMatcher.AllOf(GameMatcher.Projectile, GameMatcher.ProjectileCreated);

    public static bool FliesLikeArrow(this GameEntity projectile) => projectile.hasProjectileType
        && projectile.projectileType.projectileType is ProjectileType.Arrow or ProjectileType.PlayerProjectile;
}
