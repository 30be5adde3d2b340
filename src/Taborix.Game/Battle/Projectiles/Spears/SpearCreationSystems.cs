namespace Projectile;

/// <summary>Throws a spear at an enemy.</summary>
public sealed class CreateSpearProjectileReactiveSystem(Contexts contexts, Pool pool)
    : TargetedProjectileSystem(contexts, new SpearLauncher(contexts.game, pool));

/// <summary>Throws a spear at a point.</summary>
public sealed class CreateSpearProjectileNonHashReactiveSystem(Contexts contexts, Pool pool)
    : UntargetedProjectileSystem(contexts, new SpearLauncher(contexts.game, pool));
