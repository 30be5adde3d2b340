using _Tools.PersistentValues;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core;

public sealed class StartUpTests : Playthrough
{
    [Fact]
    public void TheFirstOpenIsReportedOnceAndBeforeTheSession()
    {
        Play("wait 1\nrestart\nwait 1");

        var launchEvents = QuitAndReadMetrics("first_open", "session_start");
        Assert.Equal(["first_open", "session_start", "session_start"], launchEvents);
    }

    [Fact]
    public void TheDaysFirstLaunchIsNotedEvenOverASpoiltDate()
    {
        const string Key = "logindate_savekey";
        Tester.WriteSave([.. Saves.Veteran, (Key, "not a date")]);

        var first = LaunchAfter(TimeSpan.Zero);
        var sameDay = LaunchAfter(TimeSpan.FromHours(3));
        var nextDay = LaunchAfter(TimeSpan.FromHours(12));

        Assert.NotEqual("not a date", first);
        Assert.Equal(first, sameDay);
        Assert.NotEqual(first, nextDay);

        string LaunchAfter(TimeSpan absence)
        {
            Tester.MoveClock(absence);
            Tester.Restart();
            Tester.Frame();
            return new StringDataValueSavable(Key).Value;
        }
    }
}
