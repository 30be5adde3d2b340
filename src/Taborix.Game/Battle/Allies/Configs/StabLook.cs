using Taborix.Engine.Effects;

namespace SessionWeapon.Configs;

/// <summary>The effects of a melee cat that strikes at one enemy: its hit, its clouds and its warp.</summary>
internal sealed class StabLook(ContentNode node)
{
    public ParticleRecipe Hit { get; } = node.Asset<ParticleRecipe>("hit");

    public IReadOnlyList<ParticleRecipe> Clouds { get; } = node.Assets<ParticleRecipe>("clouds");

    public ParticleRecipe? Teleport { get; } = node.Optional("teleport")?.AsAsset<ParticleRecipe>();
}
