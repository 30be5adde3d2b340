namespace Projectile;

/// <summary>Everything that makes and bursts the cats' bombs.</summary>
public sealed class BombProjectileSystems(Contexts contexts, Pool pool) : Feature(
    new CreateBombProjectileReactiveSystem(contexts, pool),
    new CreateBombProjectileNonHashReactiveSystem(contexts, pool),
    new BombExplosionReactiveSystem(contexts));
