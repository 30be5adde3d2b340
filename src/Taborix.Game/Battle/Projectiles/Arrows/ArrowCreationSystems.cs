namespace Projectile;

/// <summary>Fires the hero's weapon at an enemy.</summary>
public sealed class CreatePlayerProjectileReactiveSystem(Contexts contexts, Pool pool)
    : TargetedProjectileSystem(contexts, new PlayerProjectileLauncher(contexts.game, pool));

/// <summary>Fires the hero's weapon at a point.</summary>
public sealed class CreatePlayerProjectileNonHashReactiveSystem(Contexts contexts, Pool pool)
    : UntargetedProjectileSystem(contexts, new PlayerProjectileLauncher(contexts.game, pool));

/// <summary>Looses one arrow at a point.</summary>
public sealed class CreateArrowProjectileNonHashReactiveSystem(Contexts contexts, Pool pool)
    : UntargetedProjectileSystem(contexts, new ArrowLauncher(contexts.game, pool));
