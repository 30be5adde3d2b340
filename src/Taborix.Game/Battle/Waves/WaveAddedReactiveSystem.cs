/*
 * Prepares the wave manager's entity whenever its wave number is set. The type is chosen first,
 * since the total depends on it, and then the counters of the previous wave are cleared. The spawn
 * steps and the kill count work from these values.
 */
using Taborix.Game.Core;

namespace WaveManager;

/// <summary>Sets a new wave up: decides its type and its total, and empties its counters.</summary>
public sealed class WaveAddedReactiveSystem(Contexts contexts, IWaveConfigPresenter presenter)
    : GameReactiveSystem(contexts, GameMatcher.Wave)
{
    private const int LastOpeningWave = 4;

    private static readonly WaveType[] RandomTypes =
        [WaveType.Normal, WaveType.GroupsSmall, WaveType.GroupsMedium, WaveType.GroupsLarge];

    protected override void Execute(GameEntity waves)
    {
        // This must come before ReplaceWaveType: the draw compares its result with the type still
        // stored from the previous wave.
        var type = CalculateWaveType(waves);
        var total = CalculateTotal(waves, type);
        waves.ReplaceWaveType(type);
        waves.isBossSpawned = false;
        waves.ReplaceDeathEnemyInWave(0);
        waves.ReplaceEnemyInWave(0);
        waves.ReplaceMiniBossInWave(0);
        waves.ReplaceMaxEnemyInWave(total);
        waves.ReplaceTutorialStepEnemySpawn(0);
    }

    /// <summary>
    /// A period of 0 switches the rule off and also avoids a division by zero.
    /// </summary>
    private static bool IsMultiple(int wave, int period) => period != 0 && wave % period == 0;

    private static WaveType DrawWaveType(GameEntity waves)
    {
        var drawn = Dice.Play.Below(RandomTypes.Length);
        CheckSimilarWaveTypeCount(waves, RandomTypes[drawn]);
        return RandomTypes[waves.similarWaveCount.value > 1f ? drawn : (drawn + 1) % RandomTypes.Length];
    }

    private static void CheckSimilarWaveTypeCount(GameEntity waves, WaveType drawn) =>
        waves.ReplaceSimilarWaveCount(drawn == waves.waveType.value ? waves.similarWaveCount.value + 1f : 0f);

    /// <summary>
    /// Rounding up keeps at least one enemy, as the decrease is below 1. For example, 25 less 0.3
    /// of it is 17.5, which gives 18.
    /// </summary>
    private static int SetEnemiesAmountInWave(GameEntity waves, int total) => waves.IsCurrentLevelEasy
        ? (int)MathF.Ceiling(total - waves.easyLevels.AmountDecreasePercent * total)
        : total;

    /// <summary>
    /// The first match wins, so the order sets the priority. With a boss period of 10 and a horde
    /// period of 5, wave 15 is a horde but wave 20 a boss wave. Waves with mini-boss data that get
    /// this far stay Normal because group waves request only base enemies.
    /// </summary>
    private WaveType CalculateWaveType(GameEntity waves) => waves.wave.value switch
    {
        _ when waves.ScriptedGroups is not null => WaveType.Tutorial,
        <= LastOpeningWave => WaveType.Normal,
        var wave when IsMultiple(wave, waves.wavesBeforeBossCount.value) => WaveType.Boss,
        var wave when IsMultiple(wave, waves.wavesBeforeHordeCount.value) => WaveType.Horde,
        var wave when presenter.WaveConfig.MiniBossConfig.SpawnDataOf(wave) is not null => WaveType.Normal,
        _ => DrawWaveType(waves),
    };

    /// <summary>
    /// Only the last case is reduced on easy waves; boss and scripted totals stay exact.
    /// </summary>
    private int CalculateTotal(GameEntity waves, WaveType type) => type switch
    {
        // The boss itself takes one more place.
        WaveType.Boss => waves.bossLevel.value * presenter.WaveConfig.monstersInBossWave + 1,
        WaveType.Tutorial => waves.ScriptedGroups!.Sum(),
        _ => SetEnemiesAmountInWave(waves, waves.wave.value * presenter.WaveConfig.monsterPerWave),
    };
}
