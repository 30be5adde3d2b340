using MoneyHandler;
using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>Something that is sold for one of the game's own currencies.</summary>
public sealed record InGameOffer(int Cost, ResourceType ResourceType, RewardData RewardData, string RewardDescription)
{
    public static InGameOffer Read(ContentNode node) => new(
        node.Int("cost"),
        node.Enum<ResourceType>("currency"),
        node.Asset<RewardData>("reward"),
        node.Text("description"));
}
