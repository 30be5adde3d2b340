namespace Player.Components;

/// <summary>The hero has started dying.</summary>
[Game, Announced(Reach.Any)]
public sealed class PlayerDeadComponent : IComponent;

/// <summary>The seconds from the hero's fall until the battle is lost.</summary>
[Game]
public sealed class LooseLevelTimerComponent : IComponent
{
    public float Time;
}

/// <summary>The last enemy of the last wave has died.</summary>
[Game, Announced(Reach.Any)]
public sealed class PlayerWinComponent : IComponent;

/// <summary>The seconds from the last kill until the battle is won.</summary>
[Game]
public sealed class WinLevelTimerComponent : IComponent
{
    public float Time;
}

/// <summary>The seconds until every coin on the field flies to the hero.</summary>
[Game]
public sealed class CollectAllMoneyComponent : IComponent
{
    public float Delay;
}

/// <summary>The player tapped this loot box.</summary>
[Game, Announced(Reach.Any), OneFrame(Expiry.DestroyEntity, order: 13)]
public sealed class PlayerClickBattleLootBoxComponent : IComponent;
