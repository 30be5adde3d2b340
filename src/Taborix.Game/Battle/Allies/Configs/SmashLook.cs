using Taborix.Engine.Effects;

namespace SessionWeapon.Configs;

/// <summary>The ground that a melee cat's area blow covers, and the effects of that blow and of its taunt.</summary>
internal sealed class SmashLook(ContentNode node)
{
    /// <summary>How far ahead of the cat the middle of the area lies.</summary>
    public float Distance { get; } = node.Float("distance");

    /// <summary>The area's width and depth.</summary>
    public Vector2 Area { get; } = node.Vector2("area");

    public IReadOnlyList<ParticleRecipe> Hits { get; } = node.Assets<ParticleRecipe>("hits");

    public ParticleRecipe Rage { get; } = node.Asset<ParticleRecipe>("rage");
}
