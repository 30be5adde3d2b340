using MoneyHandler;
using Taborix.Engine.Audio;

namespace UI.MainMenu.Shop.Treasures.Cards;

/// <summary>A tile that sells a pack of cat cards, for a currency or a video.</summary>
public sealed class CardCurrencyUi(Label purchasedValueText, UpgradeButton currencyButton, bool flyLeft)
    : BaseCurrencyUi(purchasedValueText, currencyButton, flyLeft)
{
    private const string AdsName = "get_card_onWatchAds";

    public override void BuyCurrency()
    {
        // With every cat at the top level there are no cards to give, so nothing may be charged.
        if (!Pack.RewardData.IsAvailable)
        {
            MusicManager.PlayGameplaySound(SoundClip.Named("denied"));
        }
        else if (Pack.PriceType == ResourceType.AdsWatch)
        {
            AdsClick();
        }
        else if (Pack.PriceType is ResourceType.Soft or ResourceType.Hard && TryPay())
        {
            GrantPack();
        }
    }

    public override bool CanBeBought() => Pack.PriceType switch
    {
        ResourceType.Soft or ResourceType.Hard => base.CanBeBought(),
        ResourceType.RealMoney or ResourceType.AdsWatch => true,
        var type => type.IsCatCard(),
    };

    public void AdsClick() => AdsManager.ProcessRewardedClick(ReactOnWatchAds, AdsName);

    private void ReactOnWatchAds(bool isRewarded)
    {
        if (isRewarded)
        {
            GrantPack();
            SendFunnelStep();
            SetCurrencyButtonCost();
        }
    }

    private void GrantPack() => UnlockedRewardHandler.AddReward(
        [Pack.RewardData], needAnimate: true, updateView: false, FlyLeft, Owner.Position);
}
