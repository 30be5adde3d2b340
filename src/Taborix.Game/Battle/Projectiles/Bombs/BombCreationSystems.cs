namespace Projectile;

/// <summary>Lobs a bomb at where an enemy stands.</summary>
public sealed class CreateBombProjectileReactiveSystem(Contexts contexts, Pool pool)
    : TargetedProjectileSystem(contexts, new BombLauncher(contexts.game, pool));

/// <summary>Lobs a bomb at a point.</summary>
public sealed class CreateBombProjectileNonHashReactiveSystem(Contexts contexts, Pool pool)
    : UntargetedProjectileSystem(contexts, new BombLauncher(contexts.game, pool));
