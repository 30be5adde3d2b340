namespace SessionWeapon.Components.PassivesComponents;

/// <summary>Plays the effect of an enemy that answers a taunt.</summary>
[Game]
public sealed class AgroParticleComponent : IComponent
{
    public Action AgroParticleEvent;
}

/// <summary>Plays King's rage effect.</summary>
[Game]
public sealed class AoeParticleComponent : IComponent
{
    public Action AoeParticleEvent;
}

/// <summary>Plays a melee cat's effects at the start and the end of a warp.</summary>
[Game]
public sealed class TeleportParticleComponent : IComponent
{
    public Action TeleportStartParticleEvent;
    public Action TeleportFinishParticleEvent;
}

/// <summary>The cat has reached the level shown as 5.</summary>
[Game, Announced(Reach.Any)]
public sealed class ReachLevelFiveTutorialComponent : IComponent;
