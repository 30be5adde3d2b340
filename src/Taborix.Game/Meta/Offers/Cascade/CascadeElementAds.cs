using Achievements.Events;
using UI.MainMenu.UnlockedScreens;
using Vostrel.SimpleMessenger.Scripts;

namespace IAP;

/// <summary>A step of the cascade offer that is earned by one video from its plank, or by many elsewhere.</summary>
public sealed class CascadeElementAds : CountedCascadeElement<AdsWatch>
{
    public CascadeElementAds(CascadeElementData data, Dispatcher dispatcher, UnlockedRewardHandler rewardHandler)
        : base(data, dispatcher, rewardHandler) => OpenAtFirstStart();

    public event Action? OnAdsState;

    protected override void ReportCounted() => OnAdsState?.Invoke();
}
