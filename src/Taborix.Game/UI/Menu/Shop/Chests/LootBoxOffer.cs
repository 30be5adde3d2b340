/*
 * Describes a chest offer read from a content asset, with a price mode that can change while the
 * game runs. OfferState begins at the configured value, SetFree overrides it and RestorePrice
 * brings it back, while Cost follows whichever state is current.
 */
using MoneyHandler;
using UI.ChestUI.ChestConfig;

namespace UI.MainMenu.Shop.Configs;

/// <summary>A chest on sale, or several at once, and its price.</summary>
public sealed class LootBoxOffer : IContentAsset<LootBoxOffer>
{
    private readonly int _priceValue;
    private readonly OfferState _initialOfferState;

    private LootBoxOffer(ContentNode node)
    {
        _priceValue = node.Int("price");
        // State, count and cooldown carry fallbacks, so an offer that omits them is one chest sold
        // for currency without a cooldown.
        _initialOfferState = node.Enum<OfferState>("state", OfferState.ForCurrency);
        OfferState = _initialOfferState;
        ResourceType = node.Enum<ResourceType>("currency");
        LootBox = node.Asset<ChestData>("chest");
        LootBoxCount = node.Int("count", 1);
        ReloadHours = node.Int("coolDownHours", 0);
        AdsSprite = node.Optional("videoSprite")?.AsSprite();
        ResourceSprite = node.Sprite("currencySprite");
    }

    public static string Folder => "config/shop/chests";

    public OfferState OfferState { get; private set; }

    /// <summary>
    /// With a price of 80, Free gives 0 but ForAds still gives 80, because that chest can be bought
    /// while its video cools down.
    /// </summary>
    public int Cost => OfferState == OfferState.Free ? 0 : _priceValue;

    /// <summary>The currency of the price.</summary>
    public ResourceType ResourceType { get; }

    public ChestData LootBox { get; }

    public int LootBoxCount { get; }

    public int ReloadHours { get; }

    public Sprite? AdsSprite { get; }

    public Sprite ResourceSprite { get; }

    public static LootBoxOffer Load(string name) => ContentLibrary.Current.Load<LootBoxOffer>(name);

    public static LootBoxOffer Read(ContentNode node) => new(node);

    public void SetFree() => OfferState = OfferState.Free;

    public void RestorePrice() => OfferState = _initialOfferState;
}
