/*
 * Builds the sheet from a popup with a picture card, a name, a note that nothing is charged and
 * two buttons, and passes the parts that change to a new PurchaseSheet. Picture, name and price
 * are left empty here, because PurchaseSheet.Purchase fills them for each product.
 */
namespace Taborix.Game.UI.Screens.Platform;

/// <summary>Builds the purchase sheet.</summary>
public static class PurchaseSheetLayout
{
    public static PurchaseSheet Build()
    {
        var picture = Make.Icon((Sprite?)null, 290f);
        var productName = Make.BrownText("", Theme.HeadingSize).AlongTop(70f, 370f);
        var price = Make.Text("", Theme.HeadingSize);
        var buy = SlabButton.WithText("Buy", Tone.Green, 360f).Docked(Anchor.BottomRight, -10f);
        var cancel = SlabButton.WithText("Cancel", Tone.Red, 360f).Docked(Anchor.BottomLeft, 10f);

        var window = new Popup("Purchase", 860f, 960f, Tone.Blue);
        // The card clips its children, which keeps the turning-out rays, wider than the card is
        // high, within its edges.
        window.Body.With(
            new Image(Theme.CardFace(Tone.Purple)) { ClipsChildren = true }.AlongTop(340f, 14f, 10f).With(
                Make.Rays(520f, Color.White.WithAlpha(0.35f)),
                picture,
                Make.Tag(price, 220f).Docked(Anchor.BottomRight, -14f, 10f)),
            productName,
            Make.Well().AlongTop(180f, 460f, 10f).With(
                Make.Icon("icons/info", 84f).At(Anchor.Left, 70f),
                Make.Prose("No money is charged. The price is only for show, and the goods are yours to keep.", 34f)
                    .Aligned(Anchor.Left).Stretched(134f, 14f, 20f, 10f)),
            cancel,
            buy);

        // The price list is loaded once, while the sheet is built, and the same list then serves
        // both the product registration and each purchase.
        return Make.Canvas("Purchase sheet", Layer.Platform).With(window).Add(
            new PurchaseSheet(ContentLibrary.Current.Load<PriceList>("prices"))
            {
                Window = window,
                Picture = picture,
                ProductName = productName,
                Price = price,
                BuyButton = buy,
                CancelButton = cancel,
            });
    }
}
