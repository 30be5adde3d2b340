namespace SessionWeapon.Components;

/// <summary>The seconds that an attack animation lasts.</summary>
[Game]
public sealed class AttackAnimationTimeComponent : IComponent
{
    public float value;
}

/// <summary>The seconds that the hero's attack lasts when the player taps.</summary>
[Game]
public sealed class ManualAttackAnimationTimeComponent : IComponent
{
    public float value;
}

/// <summary>The seconds of recharge after an attack.</summary>
[Game]
public sealed class AttackCooldownTimeComponent : IComponent
{
    public float value;
}

/// <summary>The hero's attack animation has ended.</summary>
[Game]
public sealed class AttackAnimationEndComponent : IComponent;

/// <summary>The shots made, and to be made, in one attack.</summary>
[Game]
public sealed class AttackCountComponent : IComponent
{
    public int current;
    public int max;
}

/// <summary>The seconds until a request fires its next shot.</summary>
[Game]
public sealed class CreateProjectileDelayComponent : IComponent
{
    public float time;
}

/// <summary>The burning that attacks leave: damage per tick, then seconds per tick, per burn and per zone.</summary>
[Game]
public sealed class DamageOverTimeComponent : IComponent
{
    public float value;
    public float cooldown;
    public float duration;
    public float sourceLifetime;
}

/// <summary>The cat's target is a boss.</summary>
[Game]
public sealed class BossTargetComponent : IComponent;

/// <summary>Where a ranged cat's target stood when it died.</summary>
[Game]
public sealed class DeathTargetPositionComponent : IComponent
{
    public Vector3 value;
}

/// <summary>A melee hit has landed on a target.</summary>
[Game, Announced(Reach.Self)]
public sealed class HitMeleeParticleComponent : IComponent
{
    public bool isOneShot;
    public SceneObject target;
}

/// <summary>Whether a single shot is fired.</summary>
[Game, Announced(Reach.Self)]
public sealed class OneShootComponent : IComponent
{
    public bool value;
}
