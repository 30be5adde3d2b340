using SessionWeapon.Configs;
using Taborix.Game.Core;

namespace TemplatesProvider;

/// <summary>Gathers the templates of a battle's pooled views on one entity.</summary>
public sealed class InitTemplateProviderSystem(
    Contexts contexts,
    ITemplateProviderConfigPresenter presenter,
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
        AddHeroProjectile(provider);
    }

    private void AddHeroProjectile(GameEntity provider)
    {
        var weapon = itemsCatalog.SelectedItems.Find(item => item.AttackType == AttackType.Range);
        if (weapon?.ProjectileTemplate is { } template)
        {
            provider.AddPlayerProjectile(template);
        }
    }
}
