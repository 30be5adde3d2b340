using Loot;
using MoneyHandler;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace WaveManager;

/// <summary>
/// What the fall of a wave's last enemy brings: the wave saved as the best, its coins and the next wave, or the win of
/// the level.
/// </summary>
public sealed class WaveEnd(
    GameContext game, IWaveConfigPresenter presenter, WaveProgressUI waveProgressUI, LevelData levelData)
{
    private const float WinDelaySeconds = 3.5f;
    private const float RewardHeight = 0.55f;
    private const int FewestRewardPieces = 4;
    private const int MostRewardPieces = 6;

    private static readonly Vector3 BesideHero = new(1.5f, 0f, 1f);

    public void Complete(GameEntity waves)
    {
        var wave = waves.wave.value;
        var isLastWave = levelData.IsReachLastWave(wave);

        // A falling hero has already lost the level; its last kill must not win it as well.
        if (isLastWave && game.playerEntity?.IsDyingOrDead() == true)
        {
            return;
        }

        levelData.SetBestWave(wave);
        game.CreateEntity().AddCollectAllMoney(0f);
        if (isLastWave)
        {
            game.CreateEntity().isPlayerWin = true;
            game.CreateEntity().AddWinLevelTimer(WinDelaySeconds);
            return;
        }

        RoutineRunner.Required.StartRoutine(GivePlayerWaveClearReward(wave, FindRewardPoint(waves)));
        ShowNextWave(waves);
    }

    private Vector3 FindRewardPoint(GameEntity waves)
    {
        var point = waves is { hasTransform: true, transform.value: { IsDestroyed: false } lastFallen }
            ? lastFallen.Position
            : game.RequirePlayer().transform.value.Position + BesideHero;
        return point with { Y = RewardHeight };
    }

    private IEnumerable<Wait> GivePlayerWaveClearReward(int wave, Vector3 point)
    {
        // These coins are to stay lying, so they come only after those on the field have been swept up. A falling
        // hero can pick up nothing that lies, so his come at once, to be paid before his defeat.
        if (game.playerEntity?.IsDyingOrDead() != true)
        {
            yield return Wait.NextFrame;
            yield return Wait.NextFrame;
        }

        var pieces = Dice.Play.Below(MostRewardPieces + 1, FewestRewardPieces);
        var (share, rest) = Math.DivRem(presenter.WaveConfig.ClearRewardOf(wave), pieces);
        for (var i = 1; i <= pieces; i++)
        {
            game.RequestLoot(ResourceType.Soft, i < pieces ? share : share + rest, point);
        }
    }

    private void ShowNextWave(GameEntity waves)
    {
        waves.isEndWave = true;
        var wave = waves.wave.value;
        var period = waves.wavesBeforeBossCount.value;
        waveProgressUI.ChangeProgress(1f, wave, (wave / period + 1) * period, NewWaveStart);
    }

    private void NewWaveStart()
    {
        var spawner = game.RequireEnemySpawner();
        spawner.ReplaceWaveDelayTimer(spawner.waveDelayTime.value);

        var waves = game.RequireWaveManager();
        waves.ReplaceWave(waves.wave.value + waves.nextWaveStep.value);
        waves.ReplaceNextWaveStep(InitWaveManager.DefaultStep);
    }
}
