using SessionWeapon.Configs;

namespace TemplatesProvider;

/// <summary>Gathers the templates of a battle's pooled views on one entity.</summary>
public sealed class InitTemplateProviderSystem(Contexts contexts, ItemsCatalog itemsCatalog) : IInitializeSystem
{
    public void Initialize()
    {
        var provider = contexts.game.CreateEntity();
        provider.isTemplateProvider = true;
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
