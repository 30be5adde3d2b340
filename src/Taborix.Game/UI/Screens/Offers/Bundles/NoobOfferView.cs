namespace PlayerOffers;

/// <summary>The window of the starter offer, whose timer goes once every bundle is bought.</summary>
public sealed class NoobOfferView : TimedOfferView
{
    public override void UpdateView()
    {
        base.UpdateView();
        if (IsEveryProductBought)
        {
            DeactivateTimer();
        }
    }
}
