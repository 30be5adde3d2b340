/*
 * Shows one step of the trail and lets the player earn or take it. Init binds the step, subscribes
 * to its events according to its kind, and draws the first state; after that the events drive
 * UpdateView and ShowQuestProgress. UpdateView derives the whole look from the step's state and
 * type, so it can run at any time and in any order. A video step is claimed through the ad
 * callback, which ends in BuyOffer.
 */
using IAP;
using Taborix.Game.UI.Widgets;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>One step of the cascade offer: its reward, and what it takes to get it.</summary>
public sealed class CascadeOfferPlank : ItemOfferPlank
{
    public const string WatchText = "<sprite=\"icon_movie_00\", index=0> Watch";

    private const string AdsName = "get_watch_cascade";

    private ICascadeElement? _cascadeElement;

    public required Widget LockedCanvas { get; init; }

    public required Widget CompleteCanvas { get; init; }

    public required Widget ActiveCanvas { get; init; }

    /// <summary>Holds the video button and the quest's bar.</summary>
    public required Widget WatchCanvas { get; init; }

    public required Image QuestIcon { get; init; }

    public required Image BgPlank { get; init; }

    public required Label LockedText { get; init; }

    public required Sprite LockedSprite { get; init; }

    public required Sprite CompleteSprite { get; init; }

    public required Sprite ActiveSprite { get; init; }

    public required ClickyButton AdsButton { get; init; }

    public required Bar QuestBar { get; init; }

    protected override SceneObject ToolTipTarget => Owner;

    /// <summary>
    /// False while no step is bound, since a null state matches neither value.
    /// </summary>
    private bool IsOpen =>
        _cascadeElement?.OfferState is CascadeOfferState.CanBeAvailable or CascadeOfferState.Available;

    public override void Init(StoreIconProvider iconProvider, IOfferElement product)
    {
        // Set before base.Init because SetTextAndImage reads this field for its fallback sprite.
        // The cast throws for a product that is not a cascade step.
        _cascadeElement = (ICascadeElement)product;
        base.Init(iconProvider, product);
        _cascadeElement.OnChangeState += UpdateView;
        AdsButton.Button.SetActive(product is CascadeElementAds);
        QuestBar.SetActive(product is CascadeElementQuest);
        if (product is CascadeElementQuest quest)
        {
            quest.OnQuestState += ShowQuestProgress;
            // Draws the starting progress, as the event only reports later changes.
            ShowQuestProgress();
        }
        else if (product is CascadeElementAds video)
        {
            video.OnAdsState += UpdateView;
            AdsButton.OnClick += TryWatchAds;
        }

        UpdateView();
    }

    public override void UpdateView()
    {
        if (_cascadeElement is not { OfferState: var state, Type: var type })
        {
            return;
        }

        var hasGoal = type is CascadeElementType.Quest or CascadeElementType.Ads;
        // Quests and videos show their earning widgets until the step becomes Available, when the
        // buy button takes over. A locked one therefore has both LockedCanvas and WatchCanvas
        // active.
        var isEarning = hasGoal && state is (CascadeOfferState.Locked or CascadeOfferState.CanBeAvailable);
        // Any state that is neither open nor Locked gets the complete sprite.
        BgPlank.Sprite = IsOpen ? ActiveSprite : state == CascadeOfferState.Locked ? LockedSprite : CompleteSprite;
        LockedCanvas.SetActive(state == CascadeOfferState.Locked);
        WatchCanvas.SetActive(isEarning);
        ActiveCanvas.SetActive(state == CascadeOfferState.Available);
        CompleteCanvas.SetActive(state == CascadeOfferState.Purchased);
        BuyButton.SetInteractable(state == CascadeOfferState.Available);
    }

    /// <summary>
    /// Chooses the texts by the kind of step, once for the open look and once for the locked one. A
    /// quest with Price 20, for example, reads "Defeat 20" while locked and "Claim" on its button.
    /// A new kind of step needs its own case here, or the switch throws.
    /// </summary>
    protected override void SetTextAndImage(IOfferElement product)
    {
        PurchasedValueText.Text = product.RewardDescription;
        Icon.Sprite = IconProvider.GetIcon(product.IconName) ?? _cascadeElement?.Sprite;
        (Price.Text, LockedText.Text, QuestIcon.Sprite) = product switch
        {
            CascadeElementFree => (product.Price, product.Price, null),
            CascadeElementQuest quest => ("Claim", $"Defeat {quest.Price}", quest.Data.QuestSprite),
            CascadeElementIAP => (PriceWithCurrency(product), PriceWithCurrency(product), null),
            CascadeElementAds video => (WatchText, WatchText, video.Data.AdsSprite),
            _ => throw new ArgumentOutOfRangeException(nameof(product)),
        };
        // Free and paid steps set a null sprite above, which hides the small icon.
        QuestIcon.SetActive(QuestIcon.Sprite is not null);
    }

    private void ShowQuestProgress()
    {
        // Every kill of every battle comes by here, long after the quest is done.
        if (_cascadeElement is CascadeElementQuest { Complete: false } quest)
        {
            QuestBar.Filling.FillAmount = quest.CurrentValue / quest.Data.Goal;
            QuestBar.Caption.Text = $"{quest.CurrentValue}/{quest.Price} rats";
        }
    }

    private void TryWatchAds()
    {
        if (IsOpen)
        {
            AdsManager.ProcessRewardedClick(ClaimForVideo, AdsName);
        }
    }

    private void ClaimForVideo(bool isRewarded)
    {
        // The state is tested again because it may have changed between the tap and the end of the
        // video, and an unrewarded video claims nothing.
        if (isRewarded && IsOpen)
        {
            BuyOffer();
        }
    }
}
