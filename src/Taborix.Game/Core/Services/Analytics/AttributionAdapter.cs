/*
 * Turns play time, videos and purchases into attribution events, with numbers passed through Text
 * first.
 */
using System.Globalization;
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Reports what a player is worth in time and money; every parameter is a text.</summary>
public sealed class AttributionAdapter(HostServices host) : AnalyticsAdapter(host, AnalyticsService.Attribution)
{
    public void SendPlayMinutes(int minutes) => SendEvent("timer", Text("time", minutes));

    public void SendRewardedVideo(string adsName, double revenue)
    {
        SendEvent("ads_rewarded", Text("revenue", revenue), new("ads_name", adsName));
        SendEvent("rv_finish");
    }

    public void SendPurchase(decimal revenue, string currency) =>
        SendEvent("purchase", new("currency", currency), Text("revenue", revenue));

    protected override async Task<bool> StartAsync()
    {
        // The device is identified before the service starts. The yield then hands control back,
        // so the start itself does not hold up the caller.
        IdentifyDevice();
        await Task.Yield();
        return await StartServiceAsync() == AnalyticsStatus.Available;
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every device: 0.5 is sent as
    /// "0.5", never "0,5".
    /// </summary>
    private static AnalyticsParameter Text(string name, IFormattable number) =>
        new(name, number.ToString(null, CultureInfo.InvariantCulture));
}
