using Player.Configs;
using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>The clothes offer's goods, the collection that they make up, and the reward for owning all of it.</summary>
public sealed record ClothesOfferData(
    IReadOnlyList<InGameOffer> Products,
    IReadOnlyList<ItemNameType> ItemsCollectionNames,
    RewardData RewardForCollectionUnlock) : IContentAsset<ClothesOfferData>
{
    public static string Folder => "config/offers";

    public static ClothesOfferData Shipped => ContentLibrary.Current.Load<ClothesOfferData>("clothes");

    public static ClothesOfferData Read(ContentNode node) => new(
        [.. node["products"].Items.Select(InGameOffer.Read)],
        [.. node.Assets<ItemConfig>("collection").Select(item => item.ItemType)],
        node.Asset<RewardData>("reward"));
}
