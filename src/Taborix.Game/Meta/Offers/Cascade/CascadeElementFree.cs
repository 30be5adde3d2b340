using UI.MainMenu.UnlockedScreens;

namespace IAP;

/// <summary>A step of the cascade offer that can be claimed as soon as it opens.</summary>
public sealed class CascadeElementFree : ClaimedCascadeElement
{
    public CascadeElementFree(CascadeElementData data, UnlockedRewardHandler rewardHandler)
        : base(data, $"{data.RewardDescription}_{data.ViewIndex}", rewardHandler) => OpenAtFirstStart();

    public override string Price => "FREE";
}
