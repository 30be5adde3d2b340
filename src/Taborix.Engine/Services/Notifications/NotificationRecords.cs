namespace Taborix.Engine.Services;

/// <summary>A heading under which the device lists notification channels.</summary>
public sealed record NotificationGroup(string Id, string Name);

/// <summary>A kind of notification that the player can switch off as a whole.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance, string GroupId);

/// <summary>One reminder, shown once at a time of the device's local clock.</summary>
public sealed record Notification(
    string ChannelId,
    DateTime FireTime,
    string Title,
    string Text,
    string SmallIcon,
    string LargeIcon);
