namespace SessionWeapon.Components;

/// <summary>Tom's hits on sturdy enemies strike everyone around him.</summary>
[Game]
public sealed class AoeInCloudComponent : IComponent;

/// <summary>The ricochets that an arrow has made, and may make.</summary>
[Game]
public sealed class AttackRicochetComponent : IComponent
{
    public float current;
    public float max;
}

/// <summary>The most enemies that one area attack hits.</summary>
[Game]
public sealed class DamageInAoeComponent : IComponent
{
    public int affectedEnemiesCount;
}

/// <summary>Jimmy's bombs leave a burning zone.</summary>
[Game]
public sealed class DropBurningAreaComponent : IComponent;

/// <summary>Eve's spears fly on through the enemies they hit.</summary>
[Game]
public sealed class PearceEnemiesComponent : IComponent;

/// <summary>King draws the nearest enemies to himself at intervals.</summary>
[Game]
public sealed class TauntEnemiesComponent : IComponent
{
    public int AffectedEnemiesCount;
    public float DelayTime;
    public float Radius;
}

/// <summary>The seconds until King's next taunt.</summary>
[Game]
public sealed class WaitBeforeTauntComponent : IComponent
{
    public float Time;
}

/// <summary>Tom warps to his targets instead of walking.</summary>
[Game]
public sealed class WarpComponent : IComponent;

/// <summary>Tom is in the middle of a warp.</summary>
[Game]
public sealed class WarpingComponent : IComponent;
