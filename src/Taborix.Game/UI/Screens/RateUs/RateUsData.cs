/*
 * Carries the rating prompt's settings from the content files to the view, the layout and the
 * handler.
 */
namespace UI.Windows.Screens.RateUs;

/// <summary>The rating prompt's texts, addresses and delays.</summary>
public sealed record RateUsData(
    string RateUsUrl,
    string FeedbackFormUrl,
    string RateUsText,
    string AdditionalPopupText,
    double AddMinutes,
    double AddHours) : IContentAsset<RateUsData>
{
    public static string Folder => "config/extras";

    /// <summary>
    /// The delays have other names in the content: firstAfterMinutes fills AddMinutes and
    /// postponeHours fills AddHours. Arguments go by position, so their order must match the
    /// record's.
    /// </summary>
    public static RateUsData Read(ContentNode node) => new(
        node.Text("rateUsUrl"),
        node.Text("feedbackFormUrl"),
        node.Text("rateUsText"),
        node.Text("additionalPopupText"),
        node.Float("firstAfterMinutes"),
        node.Float("postponeHours"));
}
