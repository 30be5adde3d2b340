/*
 * Photographs a mini-boss in wave 9, then follows a boss through warning, bite and fall in a fresh
 * battle. StartAtWave writes the save and starts a battle before each skip, so neither half
 * depends on the other. Each picture waits for a state in the game, plus a short pause where the
 * animation needs time to show.
 */
using Enemies;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>A mini-boss among the rats, and the first boss from its warning to its fall.</summary>
public sealed class BossStop() : SiegeStop("boss")
{
    private const int MiniBossWave = 9;

    private static GameEntity Hero => Battle.RequirePlayer();

    protected override void Walk()
    {
        StartAtWave(MiniBossWave);
        AwaitApproach(enemy => enemy.IsMiniBoss);
        Picture("mini-boss");

        StartAtWave(BossWave);
        // Await returns the boss as soon as it exists, without the test for plain sight, because
        // the warning comes before the boss is near.
        var boss = Await(enemy => enemy.isBoss);
        Tester.Wait(0.3f);
        Picture("warning");

        Tester.WaitFor(() => Hero.health.value < Hero.maxHealth.value, SiegeSeconds);
        Tester.Wait(0.4f);
        Picture("hero-hurt");

        boss.ReplaceHealth(boss.maxHealth.value / 2f);
        Tester.WaitFor(() => boss.isStartAttackAnimation);
        Tester.Wait(0.4f);
        Picture("bite");

        boss.ReplaceHealth(0f);
        Tester.WaitFor(() => Battle.GetGroup(GameMatcher.Collectable).Count > 0);
        Tester.Wait(0.5f);
        Picture("fallen");
    }

    private void StartAtWave(int wave)
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.StartBattle();
        Tester.Until("Move cats");
        SkipToWave(wave, defence: 0.7f);
    }
}
