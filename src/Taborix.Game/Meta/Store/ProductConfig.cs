using PlayerOffers;
using Taborix.Engine.Services;
using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>A product of the catalogue: the offer that sells it, and what one purchase grants.</summary>
public sealed record ProductConfig(
    string Id,
    ProductKind ProductType,
    OfferType OfferType,
    IReadOnlyList<RewardData> Rewards,
    bool OneTimePurchase,
    string RewardVDescription)
{
    public static ProductConfig Read(ContentNode node) => new(
        node.Text("id"),
        node.Enum<ProductKind>("kind", ProductKind.Consumable),
        node.Enum<OfferType>("offer"),
        node.Assets<RewardData>("rewards") is [_, ..] rewards
            ? rewards
            : throw node["rewards"].Error("a product must grant something"),
        node.Bool("oneTime", false),
        node.Text("description"));
}
