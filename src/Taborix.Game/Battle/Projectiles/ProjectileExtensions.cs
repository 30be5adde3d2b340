namespace Projectile;

/// <summary>What flying projectiles of every kind do alike.</summary>
public static class ProjectileExtensions
{
    /// <summary>The enemies that a projectile can hit.</summary>
    public static EntityGroup<GameEntity> GetProjectileTargets(this GameContext game) => game.GetGroup(GameMatcher
        .AllOf(GameMatcher.Enemy, GameMatcher.SkinnedRenderer)
        .NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation));

    public static void FlyForward(this GameEntity projectile)
    {
        var body = projectile.transform.value;
        body.Position += body.Forward * (projectile.speed.value * GameTime.Delta);
    }

    /// <summary>Starts the countdown to the projectile's end, unless one is running.</summary>
    public static void DestroyAfter(this GameEntity projectile, float seconds)
    {
        if (!projectile.hasProjectileDestroyDelayTimer)
        {
            projectile.AddProjectileDestroyDelayTimer(seconds);
        }
    }

    /// <summary>Asks for the projectile's damage to be dealt to an enemy, along its line of flight.</summary>
    public static void RequestHit(this GameContext game, GameEntity projectile, int enemyHashCode) =>
        game.CreateEntity().AddMakeDamage(
            enemyHashCode,
            projectile.damage.value,
            projectile.projectileType.damageType,
            projectile.transform.value.Forward,
            projectile.damage.stunDuration);
}
