namespace PlayerOffers;

/// <summary>The shop page's section of permanent gem packs, which has no timer.</summary>
public sealed class ShopOfferView : OfferView
{
    public override void SetTimer(string text)
    {
    }

    public override void DeactivateTimer()
    {
    }
}
