using Taborix.Engine.Storage;

namespace Taborix.Engine.Services;

/// <summary>Notes each scheduled notification in a file and shows none, so it needs no channel or permission.</summary>
public sealed class NotificationJournal(Journal journal) : INotifications
{
    public void RegisterGroup(NotificationGroup group)
    {
    }

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public Task RequestPermissionAsync() => Task.CompletedTask;

    public void Schedule(Notification notification) => journal.Append(json =>
    {
        json.WriteString("fireTime", notification.FireTime.ToString("s"));
        json.WriteString("title", notification.Title);
        json.WriteString("text", notification.Text);
    });
}
