using Enemies;
using Taborix.Game.Entities;
using WaveManager;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>A mini-boss among the rats, the first boss from its warning to its fall, and the others.</summary>
public sealed class BossStop() : TourStop("boss")
{
    private const int MiniBossWave = 9;
    private const int BossWave = 10;
    private const float InPlainSight = 12f;
    private const float SiegeSeconds = 120f;

    private static GameContext Battle => Contexts.sharedInstance.game;

    private static GameEntity Hero => Battle.RequirePlayer();

    protected override void Walk()
    {
        StartAtWave(MiniBossWave);
        AwaitApproach(enemy => enemy.IsMiniBoss);
        Picture("mini-boss");

        StartAtWave(BossWave);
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

        foreach (var bossLevel in (int[])[2, 3])
        {
            StartAtWave(bossLevel * BossWave);
            Battle.RequireWaveManager().ReplaceBossLevel(bossLevel);
            AwaitApproach(enemy => enemy.isBoss);
            Picture($"wave-{bossLevel * BossWave}");
        }
    }

    private void StartAtWave(int wave)
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.StartBattle();
        Tester.Until("Move cats");
        Battle.RequireWaveManager().ReplaceWave(wave);
        Battle.RequestSpawnStep();

        // He stands alone, and has to last until the pictures are taken.
        foreach (var piece in Battle.GetGroup(GameMatcher.PlayerPiece))
        {
            piece.ReplaceDefence(0.7f);
        }
    }

    private void AwaitApproach(Func<GameEntity, bool> isWanted) =>
        Await(enemy => isWanted(enemy) && enemy.transform.value.Position.Length() < InPlainSight);

    private GameEntity Await(Func<GameEntity, bool> isWanted)
    {
        var enemies = Battle.GetGroup(GameMatcher.Enemy);
        Tester.WaitFor(() => enemies.Any(isWanted), SiegeSeconds);
        return enemies.First(isWanted);
    }
}
