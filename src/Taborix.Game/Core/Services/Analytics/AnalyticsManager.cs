/*
 * Fans each report out to the adapters that need it, so callers know only the static methods here.
 * Those methods do nothing while no instance exists, and each adapter drops events until its own
 * start has succeeded. Init starts the adapters together, while OnFrame separately adds up focused
 * play time. The first-time flags and the play-time counters are saved values that carry over
 * between runs.
 */
using _Tools.PersistentValues;
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>
/// The one door through which the game reports to its four analytics services; it also counts the minutes played.
/// Whatever is reported before the services are ready is dropped.
/// </summary>
public sealed class AnalyticsManager(HostServices host) : Singleton<AnalyticsManager>
{
    private const float SecondsPerMinute = 60f;

    private readonly ProgressionAnalyticsAdapter _progressionAnalytics = new(host);
    private readonly EventAnalyticsAdapter _eventAnalytics = new(host);
    private readonly UsageMetricsAdapter _usageMetrics = new(host);
    private readonly AttributionAdapter _attribution = new(host);
    /// <summary>
    /// The texts are the keys of the saved values; changing one, even its spelling, would lose what
    /// players have already stored.
    /// </summary>
    private readonly BoolDataValueSavable _doneFirstOpen = new("FirsOpenAppTag");
    private readonly BoolDataValueSavable _doneFirstPurchase = new("_doneFirstPurchase");
    private readonly IntDataValueSavable _sumPlayerMinutes = new("_sumPlayerMinutes");
    private readonly FloatDataValueSavable _currentPlayerSeconds = new("_currentPlayerSeconds");
    private bool _isInitialized;

    /// <summary>Whether the start of all four services has ended, well or not.</summary>
    public static bool Initialized => Instance is { _isInitialized: true };

    public bool DoneFirstPurchase
    {
        get => _doneFirstPurchase.Value;
        private set => _doneFirstPurchase.SetAndSave(value);
    }

    public int SumPlayerMinutes
    {
        get => _sumPlayerMinutes.Value;
        private set => _sumPlayerMinutes.SetAndSave(value);
    }

    public static void LevelStart(string levelName) =>
        Instance?._progressionAnalytics.SendProgression("start", levelName);

    public static void LevelFailed(string levelName) =>
        Instance?._progressionAnalytics.SendProgression("fail", levelName);

    public static void LevelWin(string levelName) =>
        Instance?._progressionAnalytics.SendProgression("complete", levelName);

    /// <summary>Reported once for each installation.</summary>
    public static void FirstOpen()
    {
        // The flag is saved before the event is sent, so a later call finds it set and sends
        // nothing.
        if (Instance is { _doneFirstOpen.Value: false } manager)
        {
            manager._doneFirstOpen.SetAndSave(true);
            SendLaunchEvent("first_open");
        }
    }

    public static void SessionStart() => SendLaunchEvent("session_start");

    public static void FunnelEvent(string currentStepName)
    {
        // A funnel step goes to two services: progression and, through CustomEvent, usage metrics.
        Instance?._progressionAnalytics.SendEvent(currentStepName);
        CustomEvent(currentStepName);
    }

    public static void CustomEvent(string eventName) => Instance?._usageMetrics.SendEvent(eventName);

    /// <summary>Reports a stage of a video. The services know no error but "unknown", whatever the text.</summary>
    public static void RewardedAdsEvent(
        string eventType, string adsName, string adsNetwork, double revenue, string error)
    {
        Instance?._progressionAnalytics.SendRewardedVideo(eventType, adsName, adsNetwork);
        // Progression hears of every stage, but the other three only of a reward, because they
        // record revenue.
        if (eventType == AdsConst.AdsRewarded && Instance is { } manager)
        {
            manager._eventAnalytics.SendRewardedVideo(adsName, revenue);
            manager._usageMetrics.SendAdRevenue(revenue);
            manager._attribution.SendRewardedVideo(adsName, revenue);
        }
    }

    public static void ImpressionSuccessEvent(VideoImpression? impression)
    {
        if (impression is not null)
        {
            Instance?._eventAnalytics.SendImpression(impression);
        }
    }

    public static void PurchaseEvent(string purchaseName, decimal revenue, string currency)
    {
        if (Instance is { } manager)
        {
            manager._eventAnalytics.SendPurchase(purchaseName, revenue, currency);
            // Here the purchase name also becomes the name of a separate event.
            manager._usageMetrics.SendPurchase(purchaseName, revenue, currency);
            manager._progressionAnalytics.SendPurchase(purchaseName, revenue, currency);
            manager._attribution.SendPurchase(revenue, currency);
        }
    }

    /// <summary>Reported once for each installation.</summary>
    public static void FirstPurchaseEvent()
    {
        if (Instance is { DoneFirstPurchase: false } manager)
        {
            manager.DoneFirstPurchase = true;
            manager._attribution.SendEvent("unique_pu");
        }
    }

    /// <summary>Starts the four services side by side and returns at once.</summary>
    public void Init() => InitializeAsync().Detach();

    protected override void OnCreated()
    {
        // The base call comes first; the assignment below then reads the saved seconds and raises
        // a negative value to 0.
        base.OnCreated();

        // Also loads the seconds, so that a run without one focused frame does not save zero over them.
        _currentPlayerSeconds.Value = Math.Max(0f, _currentPlayerSeconds.Value);
    }

    protected override void OnFrame()
    {
        // Time without focus is not counted as play.
        if (!Stage.Current.Touch.HasFocus)
        {
            return;
        }

        // Kept in memory only; the value is saved at each full minute and on destruction.
        _currentPlayerSeconds.Value += GameTime.RealDelta;
        if (_currentPlayerSeconds.Value >= SecondsPerMinute)
        {
            // Starts again from 0 without carrying the excess: at 59.99 seconds, a frame of 0.02
            // gives 60.01, and the 0.01 is dropped.
            _currentPlayerSeconds.SetAndSave(0f);
            // Clamping before adding keeps the sum in range: a saved -5 becomes 0 and then 1,
            // while int.MaxValue drops by one and returns to int.MaxValue instead of overflowing.
            SumPlayerMinutes = Math.Clamp(SumPlayerMinutes, 0, int.MaxValue - 1) + 1;
            // Sends the total over all runs, not the single minute just added.
            _attribution.SendPlayMinutes(SumPlayerMinutes);
        }
    }

    protected override void OnDestroyed()
    {
        // Keeps the unfinished minute for the next run.
        _currentPlayerSeconds.Save();
        base.OnDestroyed();
    }

    private static void SendLaunchEvent(string name)
    {
        // FunnelEvent covers progression and usage metrics; the next line adds attribution, so
        // launch events reach three services.
        FunnelEvent(name);
        Instance?._attribution.SendEvent(name);
    }

    private async Task InitializeAsync()
    {
        // Each adapter catches its own start failure, so one that fails neither cancels the others
        // nor makes this await throw.
        await Task.WhenAll(
            _progressionAnalytics.InitializeAsync(),
            _eventAnalytics.InitializeAsync(),
            _usageMetrics.InitializeAsync(),
            _attribution.InitializeAsync());
        // Means only that all starts have ended; whether a service accepts events is decided by
        // its adapter's own Initialized.
        _isInitialized = true;
    }
}
