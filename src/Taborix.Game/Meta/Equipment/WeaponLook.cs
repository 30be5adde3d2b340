using SessionWeapon.Configs;
using Taborix.Engine.Effects;

namespace Player.Configs;

/// <summary>How the hero's attack with a weapon is shown.</summary>
/// <param name="Line">What joins a melee weapon to the far-off enemy that it strikes.</param>
public sealed record WeaponLook(
    WeaponAnimationType Animation, ParticleRecipe? ShotEffect, (Color Color, float Width)? Line)
{
    public static WeaponLook Read(ContentNode node) => new(
        node.Enum<WeaponAnimationType>("animation"),
        node.Optional("shotEffect")?.AsAsset<ParticleRecipe>(),
        node.Optional("line") is { } line ? (line.Color("color"), line.Float("width")) : null);
}
