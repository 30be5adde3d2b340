using _Tools.PersistentValues;
using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>The game's door to local notifications, with the reminders that call a new player back.</summary>
public sealed class NotificationHub
{
    public const string RewardTitle = "Taborix - Your reward";
    public const string RewardText = "Meow! Your reward awaits you in the game. Take it quickly!";

    private const int DefaultImportance = 3;
    private const double RewardReminderHours = 2;

    /// <summary>A clock or a saved date that is far off must not push a fire time off the calendar.</summary>
    private const double FurthestHours = 10 * 365 * 24;

    private static readonly NotificationGroup Group = new("Taborix", "Taborix Group");

    private static readonly NotificationChannel Channel =
        new("Taborix_channel", "Taborix Channel", "Taborix notifications", DefaultImportance, Group.Id);

    private readonly SceneBehaviour _parent;
    private readonly INotifications _notifications;
    private Routine? _permissionRoutine;

    public NotificationHub(SceneBehaviour parent, INotifications notifications)
    {
        _parent = parent;
        _notifications = notifications;
        notifications.RegisterGroup(Group);
        notifications.RegisterChannel(Channel);
        RequestPermission();
    }

    /// <summary>The answer is not read: notifications are scheduled whatever the player chose.</summary>
    public void RequestPermission()
    {
        _permissionRoutine.Stop(_parent);
        _permissionRoutine = _parent.StartRoutine(AskForPermission());
    }

    public void SetNotification(double hours, string title, string text)
    {
        var fireTime = WallClock.LocalNow.AddHours(Math.Clamp(hours, -FurthestHours, FurthestHours));
        _notifications.Schedule(new Notification(Channel.Id, fireTime, title, text, "small_icon", "large_icon"));
    }

    public void SetFirstLaunchReminders()
    {
        SetNotification(12, "Taborix Ready", "The gang is ready to fight!");
        SetNotification(24, "Taborix Awaits", "They're stealing our fish... Hurry up, help!");
        SetNotification(36, "Taborix Discovers", "Cats have discovered a new perk");
    }

    /// <summary>Reminds the player of an unclaimed calendar reward, at most once for each installation.</summary>
    public void SetRewardReminderOnce()
    {
        var isScheduled = new BoolDataValueSavable("isScheduledNotification");
        if (!isScheduled.Value)
        {
            isScheduled.SetAndSave(true);
            SetNotification(RewardReminderHours, RewardTitle, RewardText);
        }
    }

    private IEnumerable<Wait> AskForPermission()
    {
        var request = _notifications.RequestPermissionAsync();
        yield return Wait.Until(() => request.IsCompleted);
    }
}
