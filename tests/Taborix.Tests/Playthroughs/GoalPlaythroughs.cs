/*
 * Plays quests and achievements, from the events that fill them to the rewards and keys they pay.
 * Publish sends an event with an amount straight to the goals, while one test earns its kills in a
 * battle led by a Bot. Claims are made by Play scripts in the Quests window, and balances or the
 * key counter show what was paid. Restarts and clock moves check that progress is kept or reset at
 * the right time.
 */
using Achievements.Events;
using MoneyHandler;
using PlayerGoals;
using Taborix.Engine.Scenes;
using Taborix.Playtest;
using Taborix.Playtest.Bots;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

public sealed class GoalPlaythroughs : MetaPlaythrough
{
    private const string Kills = "Achievements.Events.AnyKill";

    private IReadOnlyCollection<Quest> Daily => Tester.Resolve<DailyQuestService>().Quests;

    [Fact]
    public void AQuestPaysOnceAndStaysPaidAfterARestart()
    {
        Launch();
        Publish(new BossKill(10));

        Play("tap \"Quests\"\nwait 0.5\ntap \"Weekly tab\"\nwait 1.5");
        var claim = Tester.Locate("Claim");
        // Both taps hit the spot found before the first one, so a second payment would show in the
        // gems and keys below.
        Tester.Tap(claim);
        Tester.Tap(claim);
        AssertCountersAreTrue();
        AssertSees("1/5");
        Play("restart\nuntil \"PLAY\"\nwait 1\ntap \"Quests\"\nwait 0.5\ntap \"Weekly tab\"\nwait 0.5");

        Assert.False(Tester.Sees("Claim"));
        Assert.Equal((40, 1), (Gems, Balance(ResourceType.WeeklyKey)));
    }

    [Fact]
    public void KillsInABattleFillAQuestAndAnAchievementAndBothPay()
    {
        // The save stands one kill short, so a short fight is enough to complete both goals.
        Launch([.. Saves.Champion, .. Saves.OneKillShort]);
        var quest = Daily.Single(daily => daily.EventType == typeof(AnyKill));

        Tester.StartBattle();
        new Bot(Tester).PlayUntil(() => quest.Complete, 60f);
        Core.LoadMenu();
        Tester.OpenWindow("Quests");
        // Read after the battle, so the final sum contains the two claims alone: the quest's own
        // reward and 25 for the achievement.
        var gems = Gems;
        Play("wait 1\ntap \"Claim\"\nwait 0.5\ntap \"Trophies tab\"\nwait 0.5\ntap \"Claim\"\nwait 0.5");

        Assert.Equal((gems + quest.RewardToView.Amount + 25, 1), (Gems, Balance(ResourceType.DailyKey)));
    }

    [Fact]
    public void KeysOpenOneChestAndAreKeptIfThePlayerQuitsBeforeItBursts()
    {
        const string OpenChest =
            "until \"PLAY\"\nwait 1\ntap \"Quests\"\nwait 0.5\ntap \"Weekly tab\"\ntap \"Key chest\"";
        Launch(("WeeklyKeyMoneyData", 12));
        // Quits 0.3 seconds after the tap on the chest, before it bursts, when the keys must not
        // be lost.
        Play($"{OpenChest}\nwait 0.3\nrestart");

        Play(OpenChest);
        Tester.CollectRewards();

        // A chest costs 5 keys, so 12 leave 7. Had the interrupted opening been charged as well, 2
        // would remain.
        AssertSees("7/5");
    }

    [Fact]
    public void AnAchievementPaysStepByStepAndNeverAfterItsLast()
    {
        // Starts at goal index 3, where the 25,000 kills published next are enough for the two
        // steps still open.
        Launch(($"{Kills}achievement_goal_index", 3));
        Publish(new AnyKill(25_000));
        Play("tap \"Quests\"\nwait 0.5\ntap \"Trophies tab\"\nwait 0.5");

        // Two quick taps pay one step of 25; the tap after the wait pays the second and makes 50.
        Play("tap \"Claim\"\ntap \"Claim\"\nwait 2");
        Assert.Equal(25, Gems);
        Play("tap \"Claim\"\nwait 2");
        // One more kill after the last step must neither pay nor disturb the completed state.
        Publish(new AnyKill());
        AssertCountersAreTrue();

        Assert.Equal(50, Gems);
        Assert.True(Tester.Resolve<AchievementsService>().Achievements[0].Complete);
    }

    [Fact]
    public void GoingToAQuestOpensItsPageAndLeavesTheListFreeToScroll()
    {
        Launch();
        Publish(new GetDiamonds(0));
        Publish(new GetAttribute(19));

        Play("tap \"Quests\"\nwait 0.5\ntap \"Weekly tab\"\nwait 1.5");
        // Combines the column of the Go To buttons with the row that shows 19/20, so the tap hits
        // the button of that quest and not another.
        Tester.Tap(new Vector2(Tester.Locate("Go To").X, Tester.Locate("19/20").Y));
        Tester.Wait(1f);

        Assert.True(Menu.GetSkillsUpgradePage()!.IsOpened);
        Assert.All(
            Tester.Stage.Root.FindAllBelow<QuestView>(),
            tab => Assert.True(tab.ScrollRect.IsScrollable && !tab.IsCounter));
        Assert.Equal(0f, Weekly<GetDiamonds>().CurrentValue);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDailySetLastsUntilMidnightAndTheWeeklyOneUntilMonday(bool isRunning)
    {
        Launch();
        foreach (var quest in Daily)
        {
            // Partial progress marks the current set, so quests that were replaced or reset can be
            // told by their zero.
            quest.CurrentValue = 0.5f;
        }

        Publish(new EndBattle(3));
        var set = Daily.Select(quest => quest.Name).Order().ToList();

        // The elapsed time adds up to 11, 13, 108 and 110 hours. Midnight falls between the first
        // two and Monday between the last two, so each reset is checked just before and just
        // after.
        Pass("+11h");
        Assert.Equal(set, Daily.Where(quest => quest.CurrentValue > 0f).Select(quest => quest.Name).Order());
        Pass("+2h");
        // EnterGame is left out because merely being in the game can give it progress on the new
        // day.
        Assert.All(
            Daily.Where(quest => quest.EventType != typeof(EnterGame)), quest => Assert.Equal(0f, quest.CurrentValue));
        Assert.Equal((5, 3f), (Daily.Count, Weekly<EndBattle>().CurrentValue));
        Pass("+95h");
        Assert.Equal(3f, Weekly<EndBattle>().CurrentValue);
        Pass("+2h");
        Assert.Equal(0f, Weekly<EndBattle>().CurrentValue);

        // When the game keeps running the middle command is an empty line; otherwise a restart
        // lets the new session notice the time that passed.
        void Pass(string time) => Play($"clock {time}\n{(isRunning ? "" : "restart")}\nwait 2");
    }

    /// <summary>
    /// Single fails unless exactly one weekly quest has the event type, so the set must hold it
    /// once.
    /// </summary>
    private Quest Weekly<T>() =>
        Tester.Resolve<WeeklyQuestService>().Quests.Single(quest => quest.EventType == typeof(T));
}
