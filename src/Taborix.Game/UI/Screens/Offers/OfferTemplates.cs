/*
 * Maps each offer type to a pair of templates, one for its window and one for its side button.
 * Both receive build functions instead of finished widgets, and a type without a window gives
 * null, which callers have to handle.
 */
namespace PlayerOffers;

/// <summary>The window and the side button of each timed offer.</summary>
public static class OfferTemplates
{
    public static (Template<TimedOfferView> Window, Template<OfferButton> Button)? Of(OfferType type) => type switch
    {
        OfferType.NoobOffer => Pair("Starter", Tone.Gold, NoobOfferLayout.Build),
        OfferType.ClothesOffer => Pair("Shogun", Tone.Red, ClothesOfferLayout.Build),
        OfferType.GemsOffer => Pair("Gems x2", Tone.Purple, GemsOfferLayout.Build),
        OfferType.CascadeOffer => Pair("Trail", Tone.Green, CascadeOfferLayout.Build),
        _ => null,
    };

    /// <summary>
    /// One caption names both templates: "Trail" gives "Trail offer" and "Trail side button".
    /// </summary>
    private static (Template<TimedOfferView>, Template<OfferButton>) Pair(
        string caption, Tone tone, Func<TimedOfferView> buildWindow) =>
        (new($"{caption} offer", buildWindow), new($"{caption} side button", () => BuildButton(caption, tone)));

    private static OfferButton BuildButton(string caption, Tone tone)
    {
        var side = new SideButton(caption, null, tone);
        // OfferButton.SetIcon later shows or hides this tick from the saved flag.
        var tick = side.AddChild(Make.Icon("icons/check", 76f).Named($"{caption} completed"))
            .At(Anchor.TopLeft, 10f, -12f);
        return side.Add(new OfferButton(side) { CompleteImage = tick });
    }
}
