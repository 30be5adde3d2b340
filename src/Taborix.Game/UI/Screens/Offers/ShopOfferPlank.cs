namespace PlayerOffers;

/// <summary>One of the shop's permanent gem packs.</summary>
public sealed class ShopOfferPlank : BaseOfferPlank;
