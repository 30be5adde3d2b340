/*
 * Plays whole launches of the game and checks what start-up keeps, reports and counts across
 * restarts. Scripts given to Play and direct calls on Tester write saves, restart, move the clock
 * and change window focus. Results are read back from saved preferences, the analytics record and
 * the notifications file.
 */
using _Tools.PersistentValues;
using MoneyHandler;
using Taborix.Game.Core.Services;
using Taborix.Playtest;
using Taborix.Playtest.Bots;
using Taborix.Tests.Support;
using Tutorial;

namespace Taborix.Tests.Game.Core;

public sealed class StartUpTests : Playthrough
{
    [Fact]
    public void TheFirstOpenIsReportedOnceAndBeforeTheSession()
    {
        Play("wait 1\nrestart\nwait 1");

        string[] launchEvents = ["first_open", "session_start", "session_start"];
        string[] services = ["progression", "metrics", "attribution"];
        // Each event must reach all three services before the next one does: nine entries, with
        // first_open only in the first three although the game starts twice.
        Assert.Equal(
            launchEvents.SelectMany(name => services.Select(service => (service, name))),
            QuitAndReadAnalytics(launchEvents));
    }

    [Fact]
    public void TheWalletComesBackAfterARestartWithoutTheLastBattlesSkulls()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.Wait(1f);
        Resolve<LootService>().AddResource(ResourceType.Soft, 120);
        Resolve<LootService>().AddResource(ResourceType.Hard, 7);
        Resolve<LootService>().AddResource(ResourceType.Skulls, 3);

        Play("restart\nwait 1");

        string[] keys = ["SoftMoneyData", "HardMoneyData", "SkullsMoneyData"];
        // The fallback of -1 sets a missing key apart from a saved zero, so the skulls must really
        // have been written as 0.
        Assert.Equal([120, 7, 0], keys.Select(key => Tester.Stage.Preferences.ReadInt(key, fallback: -1)));
        Assert.Equal(120, Resolve<LootService>().GetResourceCount(ResourceType.Soft));
    }

    [Fact]
    public void LookingAwayRemindsOfTheCalendarOnceAndOnlyAfterTheFirstLesson()
    {
        Play("wait 1\nfocus off\nfocus on");
        Assert.Equal(0, CountRewardReminders());

        // The bot has to finish the first tutorial within 300 seconds; until then, losing focus
        // leaves no reminder.
        Assert.True(new Bot(Tester).PlayUntil(() => Resolve<TutorialManager>().IsFirstTutorialEnded, seconds: 300f));
        // Focus is lost twice, yet one reminder is expected.
        Play("focus off\nfocus on\nfocus off");

        Assert.Equal(1, CountRewardReminders());

        int CountRewardReminders() => File.ReadLines(Path.Combine(Tester.DataFolder, "notifications.jsonl"))
            .Count(line => line.Contains(NotificationHub.RewardTitle, StringComparison.Ordinal));
    }

    [Fact]
    public void TheDaysFirstLaunchCountsForTheGoalsAndTheSecondDoesNot()
    {
        Tester.WriteSave(Saves.Veteran);

        Play("wait 1\nrestart\nwait 1");

        // The key is the event's full name followed by "achievement". Two launches on one day
        // leave the progress at 1.
        Assert.Equal(1f, Tester.Stage.Preferences.ReadFloat("Achievements.Events.EnterGameachievement"));
    }

    [Fact]
    public void TheDaysFirstLaunchIsNotedEvenOverASpoiltDate()
    {
        const string Key = "logindate_savekey";
        // The spoilt date is added to an otherwise good save, so only its parsing can upset the
        // launch.
        Tester.WriteSave([.. Saves.Veteran, (Key, "not a date")]);

        // The launches fall 0, 3 and 15 hours from the start: the second must keep the first one's
        // date and the third must replace it.
        var first = LaunchAfter(TimeSpan.Zero);
        var sameDay = LaunchAfter(TimeSpan.FromHours(3));
        var nextDay = LaunchAfter(TimeSpan.FromHours(12));

        Assert.NotEqual("not a date", first);
        Assert.Equal(first, sameDay);
        Assert.NotEqual(first, nextDay);

        // Moves the clock before restarting, so the launch sees the new time, and runs one frame
        // before reading what was saved.
        string LaunchAfter(TimeSpan absence)
        {
            Tester.MoveClock(absence);
            Tester.Restart();
            Tester.Frame();
            return new StringDataValueSavable(Key).Value;
        }
    }
}
