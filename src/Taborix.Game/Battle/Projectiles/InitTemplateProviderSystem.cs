/*
 * Creates the single entity from which launchers and the zone system take their templates. Pickups
 * and damage numbers come from the level's config, cat projectiles from the session weapon
 * catalogue and the hero's shot from the selected items. A projectile template is added only when
 * its source exists, so the entity may lack some of them. It has to run before the first launch.
 */
using SessionWeapon.Configs;
using Taborix.Game.Core;

namespace TemplatesProvider;

/// <summary>Gathers the templates of a battle's pooled views on one entity.</summary>
public sealed class InitTemplateProviderSystem(
    Contexts contexts,
    ITemplateProviderConfigPresenter presenter,
    SessionWeaponCatalog cats,
    ItemsCatalog itemsCatalog) : IInitializeSystem
{
    public void Initialize()
    {
        var provider = contexts.game.CreateEntity();
        provider.isTemplateProvider = true;

        var config = presenter.TemplateProviderConfig;
        provider.AddMoneyTemplate(config.MoneyView);
        provider.AddExperienceTemplate(config.ExperienceView);
        provider.AddDamageTextTemplate(config.DamageTextView);
        provider.AddSaluteCapsuleTemplate(config.SaluteCapsuleView);
        provider.AddLootBoxTemplate(config.LootBoxView);
        AddHeroProjectile(provider);
        AddCatProjectiles(provider);
    }

    private void AddCatProjectiles(GameEntity provider)
    {
        // Bomb and burning ground are taken from the same cat, and the zone is looked at only if
        // that cat has a bomb view.
        if (FirstCatWith(ProjectileType.Bomb) is { ProjectileViewView: { } bomb } bomber)
        {
            provider.AddBombTemplate(bomb);
            if (bomber.NegativeZoneView is { } zone)
            {
                provider.AddNegativeZoneTemplate(zone);
            }
        }

        if (FirstCatWith(ProjectileType.Arrow)?.ProjectileViewView is { } arrow)
        {
            provider.AddArrowTemplate(arrow);
        }

        if (FirstCatWith(ProjectileType.Spear)?.ProjectileViewView is { } spear)
        {
            provider.AddSpearTemplate(spear);
        }
    }

    /// <summary>
    /// Catalogue order decides: with two Arrow cats, the view of the second is not consulted, even
    /// when the first has none.
    /// </summary>
    private SessionWeaponConfig? FirstCatWith(ProjectileType kind) =>
        cats.AllSessionWeapons.FirstOrDefault(cat => cat.ProjectileType == kind);

    private void AddHeroProjectile(GameEntity provider)
    {
        // Find yields the first ranged item, or null when none is selected, and then no hero
        // projectile is added.
        var weapon = itemsCatalog.SelectedItems.Find(item => item.AttackType == AttackType.Range);
        if (weapon?.ProjectileTemplate is { } template)
        {
            provider.AddPlayerProjectile(template);
        }
    }
}
