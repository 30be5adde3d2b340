namespace SessionWeapon.Components;

/// <summary>Whose circle is shown by default, and whose was asked for (-1 for nobody's).</summary>
[Game, Unique]
public sealed class DefenceAreaManagerComponent : IComponent
{
    public int defaultHash;
    public int showHash;
}

/// <summary>A request to show the circle of the entity with this hash code; -1 for the hero's.</summary>
[Game]
public sealed class ClickToShowDefenceAreaComponent : IComponent
{
    public int value;
}

/// <summary>The entity's circle is to be shown.</summary>
[Game, Announced(Reach.Self), OneFrame(Expiry.RemoveFlag, order: 3)]
public sealed class ShowDefenceAreaComponent : IComponent;

/// <summary>The seconds for which a circle that was asked for stays.</summary>
[Game]
public sealed class ShowDefenceAreaTimeComponent : IComponent
{
    public float value;
}

/// <summary>The seconds until the circle that was asked for gives way to the hero's.</summary>
[Game]
public sealed class ShowDefenceAreaTimerComponent : IComponent
{
    public float value;
}

/// <summary>Every circle is to be hidden.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 2)]
public sealed class OffDefenceAreaComponent : IComponent;
