/*
 * Pictures the three tabs of the goals window twice, from two saves. The first save shows them
 * untouched; the second sets progress by hand, so that rewards can be claimed without playing.
 * Within the second half the claims come before the key chest, and its rewards must be awaited and
 * collected before the tabs can be used again.
 */
namespace Taborix.Playtest.Tour.Stops;

/// <summary>The goals window: untouched, with rewards waiting, and with them claimed.</summary>
public sealed class GoalsStop() : TourStop("goals")
{
    protected override void Walk()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.OpenWindow("Quests");
        Picture("daily");
        Play("tap \"Weekly tab\"\nwait 0.5");
        Picture("weekly-untouched");
        Play("tap \"Trophies tab\"\nwait 0.5");
        Picture("achievements-untouched");

        Tester.WriteSave(
        [
            .. Saves.OneKillShort,
            ("Achievements.Events.AnyKillquestdaily", 250f),
            ("DailyKeyMoneyData", 5),
            ("Achievements.Events.EndBattlequestweekly", 12f),
            ("Achievements.Events.BossKillquestweekly", 14f),
            ("Achievements.Events.LaserKillquestweekly", 87f),
            ("Achievements.Events.AnyKillachievement", 20480f),
            ("Achievements.Events.AnyKillachievement_goal_index", 4),
            ("Achievements.Events.LaserKillachievement", 87f),
            ("Achievements.Events.LaserKillachievement_has_reward", 1),
        ]);
        Tester.OpenWindow("Quests");
        Picture("key-chest");
        Play("tap \"Claim\"\nwait 2\ntap \"Claim\"\nwait 2\ntap \"Key chest\"");
        Tester.AwaitRewards();
        Picture("key-chest-open");
        Tester.CollectRewards();
        Tester.Wait(2f);
        Picture("daily-claimed");
        // The short wait after the claim catches the weekly tab soon after the tap; the next step
        // waits 2 seconds more before it changes tab.
        Play("tap \"Weekly tab\"\nwait 0.5\ntap \"Claim\"\nwait 0.55");
        Picture("weekly");
        Play("wait 2\ntap \"Trophies tab\"\nwait 0.5");
        Picture("achievements");
    }
}
