/*
 * Lays out the gems offer by putting a banner and a row of cards into an OfferFrame. Plank builds
 * each card together with its GemsOfferPlank, and Build passes the planks on to the GemsOfferView
 * that it adds to the frame's popup.
 */
namespace PlayerOffers;

/// <summary>Builds the window of the gems offer: a hoard, and three packs below it.</summary>
public static class GemsOfferLayout
{
    private const float BannerHeight = 460f;
    private const int PackCount = 3;

    public static GemsOfferView Build()
    {
        var frame = new OfferFrame("Gem Rush", 1160f, Tone.Purple);
        frame.AddBanner(
            Tone.Purple,
            BannerHeight,
            Make.Icon("portraits/tom", 400f).At(-280f, -20f).Turned(6f),
            Make.Icon("portraits/jimmy", 400f).At(280f, -20f).Turned(-6f),
            Make.Icon("packs/gems-6", 420f).At(0f, 14f));
        frame.AddBenefitTag(BannerHeight);
        BaseOfferPlank[] planks = [.. Enumerable.Range(0, PackCount).Select(index => frame.Body.Adopt(Plank(index)))];
        return frame.Popup.Add(new GemsOfferView { CanvasGroup = frame.Popup, Frame = frame, Planks = planks });
    }

    /// <summary>
    /// The index runs from 0 to 2 while names count from 1, so index 0 gives "Buy gems 1" and "Gems
    /// 1 bought". That first pack is also the only one with FlyLeft set.
    /// </summary>
    private static GemsOfferPlank Plank(int index)
    {
        // The cards are placed at 540: the banner's 460 and 80 more.
        var card = OfferParts.CardInRow(index, Tone.Blue, BannerHeight + 80f);
        var price = Make.Text("");
        var buy = card.Body.Adopt(OfferParts.BuyButton($"Buy gems {index + 1}", price, 256f));
        card.AddChild(Make.Tag(Make.Text("x2", 44f), 110f).At(Anchor.TopRight, -44f, -22f).Turned(-10f));
        return card.Add(new GemsOfferPlank
        {
            Icon = card.Picture,
            PurchasedValueText = card.Title,
            Price = price,
            BuyButton = buy,
            FlyLeft = index == 0,
            PurchasedSprite = Theme.Slab(Tone.Cream),
            PurchasedMark = card.Body.AddChild(OfferParts.BoughtMark($"Gems {index + 1} bought")),
        });
    }
}
