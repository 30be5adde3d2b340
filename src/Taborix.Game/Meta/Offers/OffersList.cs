namespace IAP;

/// <summary>The timed offers, in the order of their buttons.</summary>
public sealed record OffersList(IReadOnlyList<OfferData> PopUpOffers) : IContentAsset<OffersList>
{
    public static string Folder => "config/offers";

    public static OffersList Shipped => ContentLibrary.Current.Load<OffersList>("offers");

    public static OffersList Read(ContentNode node) => new([.. node["offers"].Items.Select(OfferData.Read)]);
}
