/*
 * Assembles the starter offer's widgets in code and hands them to the behaviours that fill them
 * later. Build makes the frame first, then one plank per bundle, and adds the view last, because
 * the view requires the finished planks. Texts and reward pictures start out empty here, and
 * NoobOfferPlank sets them from its product.
 */
namespace PlayerOffers;

/// <summary>Builds the window of the starter offer: the gang, and two bundles of three rewards.</summary>
public static class NoobOfferLayout
{
    private const float BannerHeight = 420f;
    private const float PlankHeight = 420f;
    private const int BundleCount = 2;

    private static readonly Tone[] TileTones = [Tone.Purple, Tone.Blue, Tone.Gold];

    public static NoobOfferView Build()
    {
        var frame = new OfferFrame("Starter Offer", 1520f, Tone.Gold);
        frame.AddBanner(
            Tone.Blue,
            BannerHeight,
            Make.Icon("portraits/king", 380f).At(-280f, -20f).Turned(6f),
            Make.Icon("portraits/eve", 380f).At(280f, -20f).Turned(-6f),
            Make.Icon("portraits/hero", 460f).At(0f, -10f));
        frame.AddBenefitTag(BannerHeight);
        BaseOfferPlank[] planks = [.. Enumerable.Range(0, BundleCount).Select(index => frame.Body.Adopt(Plank(index)))];
        return frame.Popup.Add(new NoobOfferView { CanvasGroup = frame.Popup, Frame = frame, Planks = planks });
    }

    private static NoobOfferPlank Plank(int index)
    {
        // The bundles stack downwards with a gap of 20: the first starts 420 + 70 = 490 from the
        // top, the second at 930.
        var well = Make.Well().AlongTop(PlankHeight, BannerHeight + 70f + index * (PlankHeight + 20f));
        // One image and one label are made per tone, so a tile's place is a valid index into all
        // three arrays.
        var images = Array.ConvertAll(TileTones, _ => Make.Icon((Sprite?)null, 200f).At(0f, 14f));
        var amounts = Array.ConvertAll(TileTones, _ => Make.Text("", 46f).AlongBottom(60f, 2f, 10f));
        foreach (var (place, tone) in TileTones.Index())
        {
            // Subtracting 1 centres the row: places 0, 1 and 2 land at -288, 0 and 288.
            well.AddChild(new Image(Theme.CardFace(tone)))
                .Sized(268f, 250f).Docked(Anchor.Top, (place - 1) * 288f, -22f)
                .With(Make.Icon("kit/circle", 220f).Tinted(Color.White.WithAlpha(0.2f)), images[place], amounts[place]);
        }

        var name = Make.BrownText("", Theme.HeadingSize).Aligned(Anchor.Left).Sized(450f, 80f);
        var price = Make.Text("", 46f);
        var buy = OfferParts.BuyButton($"Buy bundle {index + 1}", price, 370f);
        var bought = OfferParts.BoughtMark($"Bundle {index + 1} bought");
        well.With(
            name.Docked(Anchor.BottomLeft, 34f, 38f),
            new Widget("Purchase").Sized(370f, OfferParts.ButtonHeight).Docked(Anchor.BottomRight, -28f, 16f)
                .With(buy.Button, bought));
        // Icon is the same object as RewardImages[1], so a sprite set through either one shows in
        // the middle tile.
        return well.Add(new NoobOfferPlank
        {
            Icon = images[1],
            PurchasedValueText = name,
            Price = price,
            BuyButton = buy,
            RewardImages = images,
            PurchasedValueTexts = amounts,
            NotPurchaseCanvas = buy.Button,
            PurchaseCanvas = bought,
        });
    }
}
