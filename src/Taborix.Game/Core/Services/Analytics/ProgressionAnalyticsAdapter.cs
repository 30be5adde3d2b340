/*
 * Translates the game's level, purchase and video reports into the progression service's event
 * names and parameters.
 */
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Reports how levels go, funnel steps, purchases and rewarded videos.</summary>
public sealed class ProgressionAnalyticsAdapter(HostServices host)
    : AnalyticsAdapter(host, AnalyticsService.Progression)
{
    public void SendProgression(string status, string levelName) =>
        SendEvent("progression", new("status", status), new("level", levelName));

    /// <summary>
    /// The amount is sent in whole units, with halves going to the even number: 0.99 becomes 1, 2.5
    /// becomes 2 and 3.5 becomes 4.
    /// </summary>
    public void SendPurchase(string itemId, decimal revenue, string currency) => SendEvent(
        "business",
        new("currency", currency),
        new("amount", (int)Math.Round(revenue, MidpointRounding.ToEven)),
        new("item_type", "Diamonds"),
        new("item_id", itemId),
        new("cart_type", "resources"));

    public void SendRewardedVideo(string eventType, string placement, string network)
    {
        // A refused request and a cancelled video share "failed_show"; only the error parameter
        // added below tells them apart.
        var action = eventType switch
        {
            AdsConst.AdsRequested => "request",
            AdsConst.AdsStarted => "show",
            AdsConst.AdsError or AdsConst.AdsCanceled => "failed_show",
            AdsConst.AdsClicked => "clicked",
            AdsConst.AdsRewarded => "reward_received",
            _ => null,
        };
        // An event type without a case above is dropped silently, so a new AdsConst event needs
        // its own case.
        if (action is null)
        {
            return;
        }

        AnalyticsParameter[] parameters =
        [
            new("action", action),
            new("type", "rewarded_video"),
            new("network", network),
            new("placement", placement),
        ];
        SendEvent("ad", eventType == AdsConst.AdsError ? [.. parameters, new("error", "unknown")] : parameters);
    }

    protected override async Task<bool> StartAsync()
    {
        // Consent is awaited before the device id is set or the service started, so keep this
        // order.
        await Analytics.RequestConsentAsync();
        IdentifyDevice();
        return await StartServiceAsync() == AnalyticsStatus.Available;
    }
}
