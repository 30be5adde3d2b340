using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;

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

/// <summary>The in-battle upgrades that the hero or a cat offers.</summary>
[Game]
public sealed class PassivesListComponent : IComponent
{
    public List<PassiveConfig> Value;
}

/// <summary>A request made by pressing a passive's button.</summary>
[Game, Announced(Reach.Any)]
public sealed class PassiveUpgradeInvokerComponent : IComponent
{
    public IPassiveConfig Value;
    public SessionWeaponClass ClassName;
}

/// <summary>A request to buy a level of the hero's auto-attack.</summary>
[Game]
public sealed class AutoAttackPassiveUpgradeComponent : PassiveUpgradeRequest;
