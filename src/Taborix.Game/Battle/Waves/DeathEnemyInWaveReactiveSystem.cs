using Loot;
using MoneyHandler;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace WaveManager;

/// <summary>Counts a wave's kills; after the last one it pays and starts the next wave, or wins the level.</summary>
public sealed class DeathEnemyInWaveReactiveSystem(
    Contexts contexts,
    IWaveConfigPresenter presenter,
    WaveProgressUI waveProgressUI,
    WaveBattleProgressUI waveBattleProgressUI,
    LevelData levelData)
    : GameReactiveSystem(contexts, GameMatcher.DeathEnemyInWave)
{
    private const float WinDelaySeconds = 3.5f;
    private const float RewardHeight = 0.55f;
    private const int FewestRewardPieces = 4;
    private const int MostRewardPieces = 6;

    private static readonly Vector3 BesideHero = new(1.5f, 0f, 1f);

    protected override void Execute(GameEntity waves)
    {
        var total = waves.maxEnemyInWave.value;
        if (total == 0)
        {
            return;
        }

        SetWaveBattleProgressUI(waves);
        var kills = waves.deathEnemyInWave.value;
        if (kills > 0 && kills == waves.enemyInWave.value)
        {
            waves.isAllSpawnedEnemiesEliminated = true;
        }

        if (kills >= total)
        {
            ReactOnKillLastEnemyInWave(waves);
        }
    }

    private static float KilledShare(GameEntity waves) =>
        (float)waves.deathEnemyInWave.value / waves.maxEnemyInWave.value;

    private void SetWaveBattleProgressUI(GameEntity waves)
    {
        waveBattleProgressUI.ChangeProgress(KilledShare(waves), waves.wave.value);
        levelData.SetCurrentWaveInLocation(waves.wave.value);
    }

    private void ReactOnKillLastEnemyInWave(GameEntity waves)
    {
        var wave = waves.wave.value;
        var isLastWave = levelData.IsReachLastWave(wave);

        // A falling hero has already lost the level; its last kill must not win it as well.
        if (isLastWave && Game.playerEntity?.IsDyingOrDead() == true)
        {
            return;
        }

        levelData.SetBestWave(wave);
        Game.CreateEntity().AddCollectAllMoney(0f);
        if (isLastWave)
        {
            Game.CreateEntity().isPlayerWin = true;
            Game.CreateEntity().AddWinLevelTimer(WinDelaySeconds);
            return;
        }

        RoutineRunner.Required.StartRoutine(GivePlayerWaveClearReward(wave, FindRewardPoint(waves)));
        SetWaveProgressView(waves);
    }

    private Vector3 FindRewardPoint(GameEntity waves)
    {
        var point = waves is { hasTransform: true, transform.value: { IsDestroyed: false } lastFallen }
            ? lastFallen.Position
            : Game.RequirePlayer().transform.value.Position + BesideHero;
        return point with { Y = RewardHeight };
    }

    private IEnumerable<Wait> GivePlayerWaveClearReward(int wave, Vector3 point)
    {
        // These coins are to stay lying, so they come only after those on the field have been swept up. A falling
        // hero can pick up nothing that lies, so his come at once, to be paid before his defeat.
        if (Game.playerEntity?.IsDyingOrDead() != true)
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        var pieces = Dice.Play.Below(MostRewardPieces + 1, FewestRewardPieces);
        var (share, rest) = Math.DivRem(presenter.WaveConfig.ClearRewardOf(wave), pieces);
        for (var i = 1; i <= pieces; i++)
        {
            Game.RequestLoot(ResourceType.Soft, i < pieces ? share : share + rest, point);
        }
    }

    private void SetWaveProgressView(GameEntity waves)
    {
        waves.isEndWave = true;
        var wave = waves.wave.value;
        var period = waves.wavesBeforeBossCount.value;
        waveProgressUI.ChangeProgress(KilledShare(waves), wave, (wave / period + 1) * period, NewWaveStart);
    }

    private void NewWaveStart()
    {
        var spawner = Game.RequireEnemySpawner();
        spawner.ReplaceWaveDelayTimer(spawner.waveDelayTime.value);

        var waves = Game.RequireWaveManager();
        waves.ReplaceWave(waves.wave.value + waves.nextWaveStep.value);
        waves.ReplaceNextWaveStep(InitWaveManager.DefaultStep);
    }
}
