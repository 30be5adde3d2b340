namespace Projectile;

/// <summary>Everything that makes and flies the cats' spears.</summary>
public sealed class SpearProjectileSystems(Contexts contexts, Pool pool) : Feature(
    new CreateSpearProjectileReactiveSystem(contexts, pool),
    new CreateSpearProjectileNonHashReactiveSystem(contexts, pool),
    new MoveSpearProjectileExecuteSystem(contexts),
    new SpearProjectileHitExecuteSystem(contexts));
