/*
 * Sends earnings to the event service, with amounts as numbers rather than texts. AnalyticsManager
 * calls it for rewarded videos, impressions and purchases.
 */
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Reports what videos and purchases earn, as named events with typed parameters.</summary>
public sealed class EventAnalyticsAdapter(HostServices host) : AnalyticsAdapter(host, AnalyticsService.Events)
{
    private const string AdPlatform = "intermission";

    public void SendRewardedVideo(string adsName, double revenue) =>
        SendEvent("ads_rewarded", new("AdsName", adsName), new("Revenue", revenue));

    /// <summary>
    /// An impression without revenue is still sent, with the value 0, and the currency is always
    /// the fixed RevenueCurrency.
    /// </summary>
    public void SendImpression(VideoImpression impression) => SendEvent(
        "ad_impression",
        new("ad_platform", AdPlatform),
        new("ad_source", impression.Network),
        new("ad_unit_name", impression.InstanceName),
        new("ad_format", impression.AdUnit),
        new("currency", AdsConst.RevenueCurrency),
        new("value", impression.Revenue ?? 0));

    /// <summary>
    /// The decimal is cast to double, so Revenue has the same type here as in SendRewardedVideo.
    /// </summary>
    public void SendPurchase(string purchaseName, decimal revenue, string currency) => SendEvent(
        "in_app_purchase",
        new("PurchaseName", purchaseName),
        new("Revenue", (double)revenue),
        new("Currency", currency));

    protected override async Task<bool> StartAsync()
    {
        var status = await StartServiceAsync();
        // Returning false leaves Initialized false, so SendEvent drops later events. The device is
        // identified only once the service is available.
        if (status != AnalyticsStatus.Available)
        {
            Log.Error($"Could not resolve all event analytics dependencies: {status}");
            return false;
        }

        IdentifyDevice();
        return true;
    }
}
