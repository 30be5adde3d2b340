using Taborix.Engine.Scenes.Collision;

namespace NegativeZone.Components;

/// <summary>A request for a zone; the same entity then becomes the zone.</summary>
[Game, Announced(Reach.Self)]
public sealed class CreateNegativeZoneComponent : IComponent
{
    public NegativeZoneType type;
    public DamageType damageType;
    public Vector3 spawnPosition;
    public float damageValue;
    public float damageCooldown;
    public float duration;
    public float lifetime;
}

/// <summary>The burning that a zone gives to the enemies in it.</summary>
[Game]
public sealed class NegativeZoneComponent : IComponent
{
    public DamageType value;
    public float duration;
    public float interval;
    public float damage;
}

/// <summary>The box that a zone covers.</summary>
[Game]
public sealed class NegativeZoneColliderComponent : IComponent
{
    public BoxCollider value;
}

/// <summary>The seconds that the zone still lasts.</summary>
[Game]
public sealed class NegativeZoneLifeTimeComponent : IComponent
{
    public float value;
}
