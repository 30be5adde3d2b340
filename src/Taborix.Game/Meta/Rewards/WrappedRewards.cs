using MoneyHandler;
using SessionWeapon.Configs;
using Taborix.Engine.Graphics;

namespace UI.ChestUI.ChestConfig;

/// <summary>One of the cats whose cards a random reward may hold.</summary>
public sealed record WrappedRewards(SessionWeaponConfig SessionWeaponConfig)
{
    public ResourceType Type => SessionWeaponConfig.ResourceType;

    /// <summary>The cat as it looks at its current card level.</summary>
    public Sprite GetSprite() => SessionWeaponConfig.CatGangSprite;
}
