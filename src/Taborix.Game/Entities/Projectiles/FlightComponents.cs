using Taborix.Engine.Scenes.Collision;

namespace Projectile.Components;

/// <summary>Marks a projectile.</summary>
[Game]
public sealed class ProjectileComponent : IComponent;

/// <summary>The projectile has all its components.</summary>
[Game, Announced(Reach.Self)]
public sealed class ProjectileCreatedComponent : IComponent;

/// <summary>The point of the projectile that hits.</summary>
[Game]
public sealed class ProjectileCenterComponent : IComponent
{
    public SceneObject center1;
}

/// <summary>The seconds that the projectile may still fly.</summary>
[Game]
public sealed class ProjectileLifeTimerComponent : IComponent
{
    public float value;
}

/// <summary>The seconds until a stopped projectile disappears.</summary>
[Game]
public sealed class ProjectileDestroyDelayTimerComponent : IComponent
{
    public float value;
}

/// <summary>The hash code of the enemy that the projectile has struck.</summary>
[Game]
public sealed class ProjectileInTargetComponent : IComponent
{
    public int value;
}

/// <summary>The enemies that a piercing spear has already hit.</summary>
[Game]
public sealed class ProjectileHitTargetHashesComponent : IComponent
{
    public List<int> value;
}

/// <summary>The spear is set to hit only once.</summary>
[Game]
public sealed class ProjectileOneTouchComponent : IComponent;

/// <summary>The projectile has struck the ground.</summary>
[Game]
public sealed class StopMoveComponent : IComponent;

/// <summary>Where a bomb is to land.</summary>
[Game, Announced(Reach.Self)]
public sealed class ThrowProjectileComponent : IComponent
{
    public Vector3 value;
}

/// <summary>The bomb has landed.</summary>
[Game]
public sealed class ExplosionComponent : IComponent;

/// <summary>The box within which the bomb hurts.</summary>
[Game]
public sealed class ProjectileExplosionZoneComponent : IComponent
{
    public BoxCollider value;
}

/// <summary>Shows a hit on an enemy.</summary>
[Game]
public sealed class CreateHitProjectileParticleComponent : IComponent
{
    public Action<SceneObject> spawnHitParticle;
    public Action<Vector3> spawnHitParticleInWorld;
}

/// <summary>Shows a hit on the ground.</summary>
[Game]
public sealed class GroundHitProjectileParticleComponent : IComponent
{
    public Action<SceneObject> spawnHitParticle;
    public Action<Vector3> spawnHitParticleInWorld;
}
