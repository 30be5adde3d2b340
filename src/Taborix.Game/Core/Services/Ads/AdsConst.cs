/*
 * Event names shared by AdsManager, which reports them, and ProgressionAnalyticsAdapter, which
 * switches on them to choose an action.
 */
namespace Taborix.Game.Core.Services;

/// <summary>The texts under which rewarded videos are reported to analytics.</summary>
public static class AdsConst
{
    public const string AdsStarted = "video_ads_started";
    public const string AdsError = "video_ads_error";
    public const string AdsRequested = "video_ads_requested";
    public const string AdsClicked = "video_ads_clicked";
    public const string AdsRewarded = "video_ads_rewarded";
    public const string AdsCanceled = "video_ads_canceled";

    /// <summary>
    /// Stands in when no network is given, as for a refused request.
    /// </summary>
    public const string UnknownNetwork = "unknown";
    public const string RevenueCurrency = "USD";
}
