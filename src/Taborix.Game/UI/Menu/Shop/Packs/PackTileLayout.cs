/*
 * Builds pack tiles on a common frame: a picture, a row with unit icon and amount, and a button.
 * Card and coin tiles go through PricedTile, which takes the button's name and the picture from
 * the pack. Gem planks use Tile directly, as they are made from an index with no pack at hand. The
 * behaviour added to each card receives the labels and button made here.
 */
using PlayerOffers;
using Taborix.Game.UI.Widgets;
using UI.MainMenu.Shop.Configs;
using UI.MainMenu.Shop.Treasures.Cards;

namespace UI.MainMenu.Shop.Treasures;

/// <summary>Builds the tiles of the card, gem and coin packs, which look alike.</summary>
public static class PackTileLayout
{
    /// <summary>
    /// Also sets the row count of the shop's shelves and the column whose icons fly left: with
    /// three columns, indexes 2 and 5.
    /// </summary>
    public const int Columns = 3;

    private const float ButtonWidth = 288f;
    private const float ButtonHeight = 100f;

    /// <summary>
    /// Three widths of 328 and two gaps of 18 fill the shop's section width of 1020 exactly, so
    /// tile width, gap and column count have to change together.
    /// </summary>
    public static Vector2 Size => new(328f, 400f);

    /// <summary>
    /// The index comes from Select in ShopPageLayout and affects only the direction of flight.
    /// </summary>
    public static BaseCurrencyUi BuildCardTile(ResourceOfferData pack, int index)
    {
        var (card, amount, button) = PricedTile(pack, Tone.Blue, "icons/card-back");
        return card.Add(new CardCurrencyUi(amount, button, FliesLeft(index)));
    }

    public static BaseCurrencyUi BuildCoinTile(ResourceOfferData pack)
    {
        var (card, amount, button) = PricedTile(pack, Tone.Gold, "icons/coin");

        // The coin counter is at the left edge already.
        return card.Add(new BaseCurrencyUi(amount, button, flyLeft: false));
    }

    /// <summary>Its button stays dead, and without a price, until the store has named one.</summary>
    public static ShopOfferPlank BuildGemPlank(int index)
    {
        var price = Make.Text("...", Theme.BodySize);
        var slab = SlabButton.WithText(price, Tone.Green, ButtonWidth, ButtonHeight).Named($"Gem pack {index + 1}");
        var button = ClickyButton.On(slab);
        button.SetInteractable(false);
        var (card, amount) = Tile(Tone.Purple, "icons/gem", slab);
        return card.Add(new ShopOfferPlank
        {
            Icon = card.Picture,
            PurchasedValueText = amount,
            Price = price,
            BuyButton = button,
            FlyLeft = FliesLeft(index),
        });
    }

    // Icons curve towards the middle of the screen, never off its edge.
    private static bool FliesLeft(int index) => index % Columns == Columns - 1;

    private static (Card Card, Label Amount, UpgradeButton Button) PricedTile(
        ResourceOfferData pack, Tone tone, string unitIcon)
    {
        var button = new UpgradeButton(pack.Name, Tone.Green, ButtonWidth, ButtonHeight);
        button.AddOpenShopButton(pack.PriceType);
        var (card, amount) = Tile(tone, unitIcon, button);
        // Set here and not in Tile, because a gem plank receives the picture widget as its Icon
        // instead.
        card.Picture.Sprite = pack.Picture;
        return (card, amount, button);
    }

    private static (Card Card, Label Amount) Tile(Tone tone, string unitIcon, Widget button)
    {
        var card = new Card(tone, Size.X, Size.Y, pictureHeight: 224f);
        card.Picture.Sized(196f).At(0f, 12f);
        // Left empty here; for card and coin tiles BaseCurrencyUi.Init writes the quantity.
        var amount = Make.Text("", Theme.HeadingSize).Hugging();
        card.With(
            new Row(spacing: 8f).AlongTop(64f, 208f).With(Make.Icon(unitIcon, 56f), amount),
            button.At(Anchor.Bottom, 0f, 80f));
        return (card, amount);
    }
}
