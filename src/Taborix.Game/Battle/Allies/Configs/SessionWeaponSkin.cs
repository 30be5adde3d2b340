/*
 * Reads the names, sprites, weapon and optional templates of one skin from its node, all when it
 * is built. The projectile and zone types come from the cat, so all its skins share the same kinds
 * and differ in looks.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

using Projectile;

namespace SessionWeapon.Configs;

/// <summary>How a cat looks, and what it is called, at one card level.</summary>
public sealed class SessionWeaponSkin(ContentNode node, ProjectileType projectile, NegativeZoneType zone)
{
    public string Name { get; } = node.Text("name");

    public string Lore { get; } = node.Text("lore");

    public Sprite CatGangSprite { get; } = node.Sprite("gangSprite");

    public Sprite CatBattleSprite { get; } = node.Sprite("battleSprite");

    public Sprite ClassGangSprite { get; } = node.Sprite("classSprite");

    public CatWeaponLook Weapon { get; } = new(node["weapon"]);

    /// <summary>
    /// Arrows and spears both refer to an ArrowConfig asset, while a bomb is described inside the
    /// skin's own node. Any other type gives null without reading the node.
    /// </summary>
    public Template<ProjectileView>? ProjectileView { get; } = projectile switch
    {
        ProjectileType.Arrow => node.Asset<ArrowConfig>("projectile").Template,
        ProjectileType.Spear => SpearProjectileView.TemplateOf(node.Asset<ArrowConfig>("projectile")),
        ProjectileType.Bomb => new BombConfig(node["projectile"]).Template,
        _ => null,
    };

    /// <summary>
    /// The "zone" node is read just for a cat that has a zone type, so other skins can omit it.
    /// </summary>
    public Template<NegativeZoneView>? NegativeZoneView { get; } =
        zone == NegativeZoneType.None ? null : NegativeZone.NegativeZoneView.ReadTemplate(node["zone"]);
}
