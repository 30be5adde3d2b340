using MoneyHandler;

namespace Player.Components;

/// <summary>Marks the hero.</summary>
[Game, Unique]
public sealed class PlayerComponent : IComponent;

/// <summary>The seconds that the hero's attack cycle would take after the next auto-attack purchase.</summary>
[Game]
public sealed class AttackAddedValueComponent : IComponent
{
    public float value;
}

/// <summary>The hero attacks without being tapped.</summary>
[Game]
public sealed class AutoAttackComponent : IComponent;

/// <summary>The player tapped, so the hero attacks at once, with or without a target.</summary>
[Game]
public sealed class InputHitComponent : IComponent;

/// <summary>A tap hurries the attack animation that is playing.</summary>
[Game, Announced(Reach.Self)]
public sealed class SpeedUpAttackAnimationComponent : IComponent;

/// <summary>The points around the hero from which the boss attacks.</summary>
[Game]
public sealed class BossAttackPointsComponent : IComponent
{
    public SceneObject[] value;
}

/// <summary>The hero's experience level, from 1.</summary>
[Game, Announced(Reach.Self)]
public sealed class ExperienceLevelComponent : IComponent
{
    public int value;
}

/// <summary>The currency picked up in one frame, before bonuses, for the hero's view to show.</summary>
[Game, Announced(Reach.Self)]
public sealed class AddMoneyToPlayerViewComponent : IComponent
{
    public float Value;
    public ResourceType Type;
}

/// <summary>Whether the tutorial is pointing at the hero.</summary>
[Game]
public sealed class IsActiveTutorialStep : IComponent
{
    public int value;
    public bool isActive;
}
