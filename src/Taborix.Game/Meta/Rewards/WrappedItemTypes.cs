using Player.Configs;
using Taborix.Engine.Graphics;

namespace UI.ChestUI.ChestConfig;

/// <summary>One of the items that a random reward may be.</summary>
public sealed record WrappedItemTypes(ItemNameType Type, Sprite Sprite);
