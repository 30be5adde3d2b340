using Taborix.Engine.Storage;

namespace Taborix.Engine.Services;

/// <summary>Everything outside the game that it talks to, handed over by the host.</summary>
public sealed record HostServices(
    IAnalytics Analytics,
    INotifications Notifications,
    IHaptics Haptics,
    IBrowser Browser,
    DeviceFacts Device)
{
    /// <summary>The store to buy from; with none, the game shows its own purchase sheet.</summary>
    public IStore? Store { get; init; }

    /// <summary>The source of rewarded videos; with none, the game shows its own intermission.</summary>
    public IRewardedVideo? RewardedVideo { get; init; }

    /// <summary>The services of a computer, from which nothing is sent anywhere.</summary>
    public static HostServices Local(PlayerFiles files) => new(
        new AnalyticsJournal(files.Analytics),
        new NotificationJournal(files.Notifications),
        new NoHaptics(),
        new SystemBrowser(),
        DeviceFacts.OfThisMachine());
}
