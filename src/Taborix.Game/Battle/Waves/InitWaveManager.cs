/*
 * Builds the entity on which the wave code keeps its shared state. The zeros and the Normal type
 * are only starting values: WaveAddedReactiveSystem reacts to the wave number and works out the
 * real type and total. The components are added here because later steps read and replace them.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace WaveManager;

/// <summary>Creates the entity that carries the state of the current wave.</summary>
public sealed class InitWaveManager(
    Contexts contexts,
    WaveProgressUI waveProgressUI,
    IWaveConfigPresenter presenter,
    WaveBattleProgressUI waveBattleProgressUI,
    Level level) : IInitializeSystem
{
    /// <summary>How far the wave number advances, unless something asks to skip waves.</summary>
    public const int DefaultStep = 1;

    private const int StartWave = 1;

    public void Initialize()
    {
        var config = presenter.WaveConfig;
        var waves = contexts.game.CreateEntity();
        waves.isWaveManager = true;
        waves.AddEnemyInWave(0);
        waves.AddMiniBossInWave(0);
        // A total of 0 marks a wave not yet set up. DeathEnemyInWaveReactiveSystem stops on it;
        // otherwise 0 kills of 0 would count as a cleared wave.
        waves.AddMaxEnemyInWave(0);
        waves.AddWave(StartWave);
        waves.AddDeathEnemyInWave(0);
        waves.AddNextWaveStep(DefaultStep);
        waves.AddBossLevel(1);
        waves.AddWavesBeforeBossCount(config.wavesPerBossSpawn);
        waves.AddWavesBeforeHordeCount(config.wavesPerHordeSpawn);
        waves.AddTutorialWaveGroups(config.TutorialWaveGroups);
        waves.AddEasyLevels(config.EasyLevelsIds, config.DurationIncreasePercent, config.AmountDecreasePercent);
        waves.AddWaveType(WaveType.Normal);
        waves.AddSimilarWaveCount(0f);
        waves.AddGroupsCountInHordeWave(config.groupsCountInHordeWave);
        waves.AddTutorialStepEnemySpawn(0);
        level.WaveManagerView.Link(waves);
        // The first stretch of the bar ends at the first multiple of the boss period, as WaveEnd
        // later reckons it.
        waveProgressUI.Init(StartWave, config.wavesPerBossSpawn);
        waveBattleProgressUI.Init(StartWave);
    }
}
