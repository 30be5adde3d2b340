/*
 * Sends usage events and revenue to the metrics service, with amounts kept as numbers.
 */
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Reports how the game is used, as plain named events and revenue records.</summary>
public sealed class UsageMetricsAdapter(HostServices host) : AnalyticsAdapter(host, AnalyticsService.Metrics)
{
    public void SendAdRevenue(double revenue) =>
        SendEvent("ad_revenue", new("revenue", revenue), new("currency", AdsConst.RevenueCurrency));

    public void SendPurchase(string purchaseName, decimal revenue, string currency)
    {
        // A purchase makes two events: one carries the money, the other is named after the
        // purchase and has no parameters.
        SendEvent("purchase_revenue", new("revenue", revenue), new("currency", currency));
        SendEvent(purchaseName);
    }

    protected override async Task<bool> StartAsync()
    {
        // Lets the caller go on before the service starts.
        await Task.Yield();
        return await StartServiceAsync() == AnalyticsStatus.Available;
    }
}
