namespace PlayerOffers;

/// <summary>The offer that a product belongs to. The names enter save keys, so they must stay as they are.</summary>
public enum OfferType
{
    Noting = 0,
    NoobOffer = 1,
    ClothesOffer = 2,
    GemsOffer = 3,
    CascadeOffer = 4,
    DefaultGemsOffer = 5,
}
