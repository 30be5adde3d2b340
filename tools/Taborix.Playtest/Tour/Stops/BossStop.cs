using Enemies;
using Taborix.Game.Entities;
using WaveManager;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>A mini-boss among the common rats, then the boss from its warning to its fall.</summary>
public sealed class BossStop() : TourStop("boss")
{
    private const int MiniBossWave = 9;
    private const int BossWave = 10;
    private const float InPlainSight = 10f;
    private const float SiegeSeconds = 120f;

    private static GameContext Battle => Contexts.sharedInstance.game;

    private static GameEntity Hero => Battle.RequirePlayer();

    protected override void Walk()
    {
        StartAtWave(MiniBossWave);
        var miniBoss = Await(enemy => enemy.IsMiniBoss);
        Tester.WaitFor(() => miniBoss.transform.value.Position.Length() < InPlainSight);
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

    private GameEntity Await(Func<GameEntity, bool> isWanted)
    {
        var enemies = Battle.GetGroup(GameMatcher.Enemy);
        Tester.WaitFor(() => enemies.Any(isWanted), SiegeSeconds);
        return enemies.First(isWanted);
    }
}
