using Taborix.Engine.Audio;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace MoneyHandler;

/// <summary>The pictures and the sound of a resource that has a counter.</summary>
/// <param name="ResourceIcon">On the counter and on flying icons.</param>
/// <param name="ResourceMenuIcon">On the counter while its shop button is enabled.</param>
/// <param name="GainSound">Played when the counter rises.</param>
public sealed record MoneyData(ResourceType Type, Sprite ResourceIcon, Sprite ResourceMenuIcon, SoundClip? GainSound)
    : IContentAsset<MoneyData>
{
    public static string Folder => "config/money";

    public static MoneyData Of(ResourceType type) => ContentLibrary.Current.Load<MoneyData>(type.ToString());

    public static MoneyData Read(ContentNode node) => new(
        Enum.TryParse<ResourceType>(node.AssetName, out var type) ? type : throw node.Error("not a kind of resource"),
        node["icon"].AsSprite(),
        node["menuIcon"].AsSprite(),
        node.Optional("gainSound")?.AsAsset<SoundClip>());
}
