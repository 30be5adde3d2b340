using PlayerOffers;

namespace IAP;

/// <summary>A timed offer: which one it is, how long it runs, and the texts of its window.</summary>
public sealed record OfferData(
    OfferType OfferType, string BenefitForUser, float HoursBeforeReload, string TimerAdditionalText, float Priority)
{
    public required Template<TimedOfferView> Template { get; init; }

    public required Template<OfferButton> OpenButtonTemplate { get; init; }

    public static OfferData Read(ContentNode node)
    {
        var type = node.Enum<OfferType>("type");
        var (window, button) = OfferTemplates.Of(type) ?? throw node["type"].Error($"{type} is not a timed offer");
        return new(type, node.Text("benefit", ""), node.Float("hours"), node.Text("timerText"), node.Float("priority"))
        {
            Template = window,
            OpenButtonTemplate = button,
        };
    }
}
