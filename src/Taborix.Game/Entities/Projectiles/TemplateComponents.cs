using DamageText;
using Loot;
using Projectile;

namespace TemplatesProvider.Components;

/// <summary>Marks the entity that holds the battle's templates of pooled views.</summary>
[Game, Unique]
public sealed class TemplateProviderComponent : IComponent;

/// <summary>The view of every cat's arrows.</summary>
[Game]
public sealed class ArrowTemplateComponent : IComponent
{
    public Template<ProjectileView> template;
}

/// <summary>The view of every cat's bombs.</summary>
[Game]
public sealed class BombTemplateComponent : IComponent
{
    public Template<ProjectileView> template;
}

/// <summary>The view of every cat's spears.</summary>
[Game]
public sealed class SpearTemplateComponent : IComponent
{
    public Template<ProjectileView> template;
}

/// <summary>The view of the shots of the hero's ranged weapon.</summary>
[Game]
public sealed class PlayerProjectileComponent : IComponent
{
    public Template<ProjectileView> template;
}

/// <summary>The view of a coin.</summary>
[Game]
public sealed class MoneyTemplateComponent : IComponent
{
    public Template<MoneyView> template;
}

/// <summary>The view of an orb of experience.</summary>
[Game]
public sealed class ExperienceTemplateComponent : IComponent
{
    public Template<ExperienceView> template;
}

/// <summary>The view of a capsule that turns into other loot.</summary>
[Game]
public sealed class SaluteCapsuleTemplateComponent : IComponent
{
    public Template<SaluteCapsuleView> template;
}

/// <summary>The view of a chest that an enemy drops.</summary>
[Game]
public sealed class LootBoxTemplateComponent : IComponent
{
    public Template<LootBoxView> template;
}

/// <summary>The view of a cat's card as a pickup, in a level that drops any.</summary>
[Game]
public sealed class CardTemplateComponent : IComponent
{
    public Template<RewardView> template;
}

/// <summary>The view of a gem as a pickup, in a level that drops any.</summary>
[Game]
public sealed class DiamondTemplateComponent : IComponent
{
    public Template<RewardView> template;
}

/// <summary>The view of a damage number.</summary>
[Game]
public sealed class DamageTextTemplateComponent : IComponent
{
    public Template<DamageTextView> template;
}

/// <summary>The view of the burning ground that bombs leave.</summary>
[Game]
public sealed class NegativeZoneTemplateComponent : IComponent
{
    public Template<NegativeZoneView> template;
}
