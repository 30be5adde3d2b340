/*
 * Holds a pack's price and reward as read from content; the purchased type and quantity come from
 * RewardData, so what the tile shows cannot differ from the reward it holds.
 */
using MoneyHandler;
using UI.ChestUI.ChestConfig;

namespace UI.MainMenu.Shop.Configs;

/// <summary>A pack of coins or cards, and its price.</summary>
public sealed record ResourceOfferData(
    string Name, Sprite Picture, ResourceType PriceType, float PriceValue, RewardData RewardData)
{
    public ResourceType PurchasedType => RewardData.Type;

    public int OfferQuantity => RewardData.RewardAmount;

    public static ResourceOfferData Read(ContentNode node) => new(
        node.Text("name"),
        node.Sprite("picture"),
        node.Enum<ResourceType>("currency"),
        node.Float("price"),
        node.Asset<RewardData>("reward"));
}
