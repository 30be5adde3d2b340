/*
 * Serves a spawn request in one pass: ChooseKind picks stats and look, the view is created at the
 * spawn point or at random near it, and the inherited CreateEnemy and Release finish the enemy.
 * Stats are scaled with AtWave, mini-bosses included, while the look follows the wave only for
 * ordinary kinds.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace Enemies;

/// <summary>Answers each request with an enemy or a mini-boss whose strength and look suit the wave.</summary>
public sealed class SpawnEnemyReactiveSystem(Contexts contexts, IWaveConfigPresenter presenter, SignalUI signalUI)
    : EnemyCreationSystem(contexts, GameMatcher.SpawnEnemy, signalUI)
{
    private const float WalkableSearchRadius = 2f;

    /// <summary>Which of its looks a kind of enemy wears in a wave.</summary>
    public static int SetEnemyViewLevel(EnemyWaveInfo kind, int wave)
    {
        var level = 0;
        // Skips the first entry, and copes with an empty array. For entries 0, 5 and 10, wave 5
        // gives look 0, wave 6 gives look 1 and wave 11 gives look 2.
        foreach (var lastWaveBefore in kind.waveOfChangeLevel.AsSpan(Math.Min(1, kind.waveOfChangeLevel.Length)))
        {
            level += (lastWaveBefore < wave).ToInt();
        }

        return level;
    }

    protected override void Execute(GameEntity request)
    {
        var waves = presenter.WaveConfig;
        var wave = Game.RequireWaveManager().wave.value;
        var point = GetSpawnPoint(request.spawnEnemy.value).enemySpawnPoint;
        var (config, template) = ChooseKind(request.spawnEnemy.type, wave);
        var position = request.isRandomizeSpawnPosition ? GetRandomSpawnPosition(point.value) : point.value.Position;
        var view = template.Create(point.value, position, Quaternion.Identity);
        point.spawnReaction();
        Release(CreateEnemy(config.enemy.AtWave(wave, waves.cycleSize), waves.rewardChance), view, request);
    }

    private (EnemyConfig Config, Template<EnemyView> Template) ChooseKind(EnemyType requested, int wave)
    {
        var waves = presenter.WaveConfig;
        if (requested == EnemyType.MiniBoss)
        {
            return (waves.MiniBossConfig.Config, waves.MiniBossConfig.Template);
        }

        // A request other than for a mini-boss does not decide the kind; it is drawn at random
        // from the level's list, which must not be empty.
        var kind = waves.enemyWaveInfos.GetRandomElement()!;
        return (kind.enemyConfig, kind.enemyTemplates[SetEnemyViewLevel(kind, wave)]);
    }

    private Vector3 GetRandomSpawnPosition(SceneObject point)
    {
        var spot = Helper.GetRandomPointOnPlane(point, presenter.WaveConfig.RandomSpawnRadius);
        // Falls back on the spawn point itself when no walkable ground lies within the search
        // radius.
        return Stage.Current.Navigation.NearestWalkable(spot, WalkableSearchRadius) ?? point.Position;
    }
}
