namespace SessionWeapon.Components;

/// <summary>A cat attacks: first until its hit, then until its animation ends. Counted down in place.</summary>
[Game]
public sealed class AttackTimeStateComponent : IGameState
{
    public (float Seconds, bool Done) MakeAttack;
    public (float Seconds, bool Done) EndState;
}

/// <summary>A cat waits between attacks. Counted down in place.</summary>
[Game]
public sealed class RechargeAttackTimeStateComponent : IGameState
{
    public (float Seconds, bool Done) EndState;
}

/// <summary>A cat cheers at the end of a wave. Counted down in place.</summary>
[Game]
public sealed class WinStateComponent : IGameState
{
    public (float Seconds, bool Done) EndState;
}

/// <summary>A cat falls with the hero; done once its animation has started.</summary>
[Game]
public sealed class DeathTimeStateComponent : IGameState
{
    public (float Seconds, bool Done) EndState;
}

/// <summary>The player is carrying the cat to another place.</summary>
[Game, Announced(Reach.Self), Announced(Reach.Self, Change.Removed)]
public sealed class DragStateComponent : IGameState;
