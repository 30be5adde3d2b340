namespace States.Components;

/// <summary>Waiting for a target.</summary>
[Game, Announced(Reach.Self)]
public sealed class IdleStateComponent : IGameState;

/// <summary>An enemy looks for its target.</summary>
[Game]
public sealed class SearchAttackTargetStateComponent : IGameState;

/// <summary>Walking to the target.</summary>
[Game, Announced(Reach.Self), Announced(Reach.Self, Change.Removed)]
public sealed class MoveStateComponent : IGameState;

/// <summary>The attack animation has reached its hit.</summary>
[Game]
public sealed class AttackStateComponent : IGameState;

/// <summary>Waiting out the cooldown after an attack.</summary>
[Game]
public sealed class RechargeAttackStateComponent : IGameState;

/// <summary>An enemy is stunned.</summary>
[Game, Announced(Reach.Self)]
public sealed class StunStateComponent : IGameState;

/// <summary>The death animation has ended.</summary>
[Game]
public sealed class DeathStateComponent : IGameState;

/// <summary>A cat that has not joined the battle.</summary>
[Game, Announced(Reach.Self)]
public sealed class DisableStateComponent : IGameState;

/// <summary>Performing an ultimate attack.</summary>
[Game, Announced(Reach.Self)]
public sealed class PerformUltStateComponent : IGameState;

/// <summary>Placement mode, for the game as a whole and for each placed cat.</summary>
[Game, GameManager, Announced(Reach.Self)]
public sealed class CreativeStateComponent : IGameState, IGameManagerContextState;

/// <summary>The state to enter once its opening animation reaches its event.</summary>
[Game]
public sealed class TransitionStateComponent : IComponent
{
    public IGameState value;
}

/// <summary>The attack animation has reached its hit event.</summary>
[Game]
public sealed class EndAttackTransitionComponent : IComponent;

/// <summary>The death animation has reached its end.</summary>
[Game]
public sealed class EndDeathTransitionComponent : IComponent;

/// <summary>Which state machine the entity belongs to.</summary>
[Game, GameManager]
public sealed class StateObjectTypeComponent : IComponent
{
    public StateObjectType value;
}
