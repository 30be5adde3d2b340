using Achievements.Events;
using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>One step of the cascade offer, as it is written in the content.</summary>
public sealed record CascadeElementData
{
    public required CascadeElementType CascadeElementType { get; init; }

    /// <summary>The event that a quest or a video step counts.</summary>
    public SerializableType? EventType { get; init; }

    public float Goal { get; init; }

    /// <summary>The product that a store step sells.</summary>
    public string InAppId { get; init; } = "";

    /// <summary>What the step grants; a store step grants its product's goods instead.</summary>
    public RewardData? RewardData { get; init; }

    public required string RewardDescription { get; init; }

    public Sprite? QuestSprite { get; init; }

    public Sprite? RewardSprite { get; init; }

    public Sprite? AdsSprite { get; init; }

    public int ViewIndex { get; init; }

    public bool UnlockedInStart { get; init; }

    public static CascadeElementData Read(ContentNode node)
    {
        var step = new CascadeElementData
        {
            CascadeElementType = node.Enum<CascadeElementType>("kind"),
            RewardDescription = node.Text("description"),
            ViewIndex = node.Int("index"),
            UnlockedInStart = node.Bool("open", false),
        };
        if (step.CascadeElementType == CascadeElementType.IAP)
        {
            return step with { InAppId = node.Text("product") };
        }

        step = step with { RewardData = node.Asset<RewardData>("reward"), RewardSprite = node.Sprite("picture") };
        return step.CascadeElementType switch
        {
            CascadeElementType.Quest => step.Counting(node) with { QuestSprite = node.Sprite("mark") },
            CascadeElementType.Ads => step.Counting(node) with { AdsSprite = node.Sprite("mark") },
            _ => step,
        };
    }

    private CascadeElementData Counting(ContentNode node) =>
        this with { EventType = SerializableType.Read<IEvent>(node["event"]), Goal = node.Float("goal") };
}
