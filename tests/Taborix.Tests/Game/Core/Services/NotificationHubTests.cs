/*
 * Checks the notifications that NotificationHub writes to its journal, one line each: their fire
 * time in a far time zone, the reminder that is set only once, and an impossible date.
 */
using Taborix.Engine.Services;
using Taborix.Engine.Storage;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class NotificationHubTests : StageTest
{
    [Fact]
    public void FireTimesFollowTheLocalClockAndTheRewardReminderComesOnce()
    {
        using var folder = new ScratchFolder();
        Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(14), null, null));
        var journal = new NotificationJournal(new Journal(folder["sent"], capBytes: 10_000));
        var hub = new NotificationHub(Place(new RoutineRunner()), journal);

        hub.SetRewardReminderOnce();
        hub.SetRewardReminderOnce();
        // This delay lies beyond any DateTime, yet it must still produce an entry instead of an
        // exception.
        hub.SetNotification(double.MaxValue, "Far", "From a junk date");

        Assert.Collection(
            File.ReadAllLines(folder["sent"]),
            line => Assert.Contains("2026-03-05T04:00:00", line),
            line => Assert.Contains("Far", line));
    }
}
