namespace SessionWeapon.Components.PassivesComponents;

/// <summary>A request to make Eve's spears pierce.</summary>
[Game]
public sealed class EvePearceEnemiesComponent : PassiveUpgradeRequest;

/// <summary>A request to make Eve's spears stun.</summary>
[Game]
public sealed class EvePushBackComponent : PassiveUpgradeRequest;

/// <summary>A request to make Hans shoot twice.</summary>
[Game]
public sealed class HansDoubleShotUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to make Hans's arrows ricochet.</summary>
[Game]
public sealed class HansRicochetUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to make Jimmy's bombs hit several enemies.</summary>
[Game]
public sealed class JimmyAoeDamageUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to make Jimmy's bombs leave a burning zone.</summary>
[Game]
public sealed class JimmyBurningAreaUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to make King's blows hit and stun several enemies.</summary>
[Game]
public sealed class KingAoeUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to make King taunt.</summary>
[Game]
public sealed class KingTauntEnemiesUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to give Tom his cloud attack.</summary>
[Game]
public sealed class TomAoeDamageUpgradeComponent : PassiveUpgradeRequest;

/// <summary>A request to make Tom warp.</summary>
[Game]
public sealed class TomWarpUpgradeComponent : PassiveUpgradeRequest;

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
