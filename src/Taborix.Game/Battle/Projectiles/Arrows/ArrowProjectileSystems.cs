namespace Projectile;

/// <summary>Everything that makes and flies the cats' arrows and the hero's shots.</summary>
public sealed class ArrowProjectileSystems(Contexts contexts, Pool pool) : Feature(
    new CreatePlayerProjectileReactiveSystem(contexts, pool),
    new CreatePlayerProjectileNonHashReactiveSystem(contexts, pool),
    new CreateArrowProjectileReactiveSystem(contexts, pool),
    new CreateArrowProjectileNonHashReactiveSystem(contexts, pool),
    new MoveArrowProjectileExecuteSystem(contexts),
    new ArrowProjectileHitExecuteSystem(contexts),
    new ArrowProjectileInTargetReactiveSystem(contexts));
