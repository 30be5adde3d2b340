using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace SessionWeapon.Configs;

/// <summary>How a cat looks, and what it is called, at one card level.</summary>
public sealed class SessionWeaponSkin(ContentNode node)
{
    public string Name { get; } = node.Text("name");

    public string Lore { get; } = node.Text("lore");

    public Sprite CatGangSprite { get; } = node.Sprite("gangSprite");

    public Sprite CatBattleSprite { get; } = node.Sprite("battleSprite");

    public Sprite ClassGangSprite { get; } = node.Sprite("classSprite");
}
