/*
 * Grants the content's reward through the UnlockedRewardHandler and then marks the step as done,
 * with no store involved. Whether it was claimed is read from OfferState, so no second flag has to
 * be kept in step with it. Subclasses supply the Price text.
 */
using PlayerOffers;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace IAP;

/// <summary>A step of the cascade offer that costs no money and grants its reward itself.</summary>
public abstract class ClaimedCascadeElement(
    CascadeElementData data, string identity, UnlockedRewardHandler rewardHandler) : CascadeElement(data, identity)
{
    public override bool OneTimePurchase => true;

    public override bool ProductPurchasedByPlayer => OfferState == CascadeOfferState.Purchased;

    public override string RewardDescription => Data.RewardDescription;

    public override string Currency => "";

    public override string IconName => Data.RewardDescription;

    public override RewardData RewardData =>
        Data.RewardData ?? throw new InvalidOperationException($"The step {RewardDescription} has no reward.");

    /// <summary>
    /// RewardData throws for a step without a reward, and it is read before Succeed, so such a step
    /// is not marked as done.
    /// </summary>
    public override void HandlePurchase(SceneObject icon, bool flyLeft)
    {
        rewardHandler.AddReward([RewardData], needAnimate: true, updateView: false, flyLeft, Vector3.Zero);
        Succeed();
    }
}
