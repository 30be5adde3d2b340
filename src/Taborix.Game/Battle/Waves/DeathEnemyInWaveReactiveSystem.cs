using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace WaveManager;

/// <summary>Counts a wave's kills, and ends the wave after the last one.</summary>
public sealed class DeathEnemyInWaveReactiveSystem(
    Contexts contexts,
    IWaveConfigPresenter presenter,
    WaveProgressUI waveProgressUI,
    WaveBattleProgressUI waveBattleProgressUI,
    LevelData levelData)
    : GameReactiveSystem(contexts, GameMatcher.DeathEnemyInWave)
{
    private readonly WaveEnd _end = new(contexts.game, presenter, waveProgressUI, levelData);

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

        // The defeat has settled the battle, with the wave whose last enemy had fallen by then: a kill after it is
        // too late to end a wave.
        if (kills >= total && !Contexts.gameManager.RequireGameManager().isDefeatState)
        {
            _end.Complete(waves);
        }
    }

    private static float KilledShare(GameEntity waves) =>
        (float)waves.deathEnemyInWave.value / waves.maxEnemyInWave.value;

    private void SetWaveBattleProgressUI(GameEntity waves)
    {
        waveBattleProgressUI.ChangeProgress(KilledShare(waves), waves.wave.value);
        levelData.SetCurrentWaveInLocation(waves.wave.value);
    }
}
