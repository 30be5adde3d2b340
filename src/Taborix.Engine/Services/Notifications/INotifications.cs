namespace Taborix.Engine.Services;

/// <summary>Schedules reminders that appear while the game is closed.</summary>
public interface INotifications
{
    void RegisterGroup(NotificationGroup group);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Asks the player for permission, and ends with any answer.</summary>
    Task RequestPermissionAsync();

    void Schedule(Notification notification);
}
