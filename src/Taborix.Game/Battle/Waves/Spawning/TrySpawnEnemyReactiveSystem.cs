/*
 * Turns a request for a spawn step into requests for enemies or a boss, by the type of the current
 * wave. Normal, horde and boss waves send one at a time and set the tick timer that asks for the
 * next step; group and scripted waves send a whole group and set no timer. Each branch returns how
 * many places it used, and Execute adds that to the wave's count, from which the number still to
 * send is worked out.
 */
using Taborix.Game.Core;

namespace WaveManager;

/// <summary>Makes one spawn step: asks for the next enemy, boss or group of the wave.</summary>
public sealed class TrySpawnEnemyReactiveSystem(Contexts contexts, IWaveConfigPresenter presenter)
    : GameReactiveSystem(contexts, GameMatcher.TrySpawnEnemy)
{
    private const float StaggerSeconds = 0.065f;

    /// <summary>Fewer enemies than this are not left over for a group of their own.</summary>
    private const int SmallestLastGroup = 10;

    private readonly EntityGroup<GameEntity> _spawnPoints = contexts.game.GetGroup(GameMatcher.EnemySpawnPoint);
    private readonly EntityGroup<GameEntity> _bossPoints = contexts.game.GetGroup(GameMatcher.BossSpawnPoint);

    private WaveConfig Config => presenter.WaveConfig;

    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        var waves = Game.RequireWaveManager();
        // This also ends the chain of ticks: the timer is set again even with the last enemy, and
        // the step it brings stops here.
        if (waves.EnemiesLeftToSpawn <= 0)
        {
            return;
        }

        var requested = waves.waveType.value switch
        {
            WaveType.GroupsSmall => SpawnEnemiesGroupAtOnePoint(waves, clusters: 1),
            WaveType.GroupsMedium => SpawnEnemiesGroupAtOnePoint(waves, clusters: 2),
            WaveType.GroupsLarge => SpawnEnemiesGroupAtOnePoint(waves, clusters: 3),
            WaveType.Tutorial => SpawnTutorialGroup(waves),
            _ => SpawnOnTimer(waves),
        };
        // A staggered group is counted in full at once, though its members come over later frames,
        // so a step in between cannot send them twice. A 0 leaves the place open for a later step.
        waves.ReplaceEnemyInWave(waves.enemyInWave.value + requested);
    }

    private int SpawnOnTimer(GameEntity waves)
    {
        var type = waves.waveType.value;
        StartTickTimeBeforeNextEnemySpawn(waves, type == WaveType.Horde ? Config.FastTickTime : Config.NormalTickTime);
        return type == WaveType.Boss ? SpawnEnemyOrBossAtRandomPoint(waves) : SpawnEnemyAtRandomPoint(waves);
    }

    private void StartTickTimeBeforeNextEnemySpawn(GameEntity waves, float seconds)
    {
        var slowdown = waves.IsCurrentLevelEasy ? waves.easyLevels.DurationIncreasePercent : 0f;
        // An easy wave stretches the pause: 0.5 seconds with an increase of 0.2 becomes 0.6.
        Game.RequireEnemySpawner().ReplaceSpawnTickTimer(seconds * (1f + slowdown));
    }

    /// <summary>
    /// The boss comes on an even chance at each step, and for certain in the last place. With an
    /// escort of 4 the total is 5, so after four ordinary enemies the fifth must be the boss.
    /// </summary>
    private int SpawnEnemyOrBossAtRandomPoint(GameEntity waves) =>
        !waves.isBossSpawned && (waves.EnemiesLeftToSpawn == 1 || Dice.Play.Below(2) == 1)
            ? SpawnBoss(waves)
            : SpawnEnemyAtRandomPoint(waves);

    private int SpawnBoss(GameEntity waves)
    {
        if (_bossPoints.GetRandomElement() is not { } point)
        {
            Log.Warning("bossSpawnPointEntity == null");
            return 0;
        }

        var request = Game.CreateEntity();
        request.isNeedToShowSignalUi = true;
        request.AddSpawnBoss(point.hashCode.value);
        waves.isBossSpawned = true;
        return 1;
    }

    private int SpawnEnemyAtRandomPoint(GameEntity waves)
    {
        if (PickSpawnPoint() is not { } point)
        {
            return 0;
        }

        // The point is found first because the picker counts a mini-boss as placed as soon as it
        // chooses one.
        RequestEnemy(point, MiniBossPicker.SelectEnemyOrMiniBoss(waves, Config.MiniBossConfig));
        return 1;
    }

    private int SpawnTutorialGroup(GameEntity waves)
    {
        var step = waves.tutorialStepEnemySpawn.value;
        // The step cannot run past the list: the wave's total is the sum of these groups, so
        // nothing is left to send after the last one.
        var size = waves.ScriptedGroups![step];
        waves.ReplaceTutorialStepEnemySpawn(step + 1);
        for (var i = 0; i < size && PickSpawnPoint() is { } point; i++)
        {
            RequestEnemy(point, EnemyType.Base);
        }

        return size;
    }

    private int SpawnEnemiesGroupAtOnePoint(GameEntity waves, int clusters)
    {
        if (PickSpawnPoint() is not { } first)
        {
            return 0;
        }

        var left = waves.EnemiesLeftToSpawn;
        var share = Math.Max(1, waves.maxEnemyInWave.value / waves.groupsCountInHordeWave.value);
        // A remainder too small for its own group joins the current one. A total of 50 in 4 groups
        // gives a share of 12: three groups of 12 go out, then 14 are left, and as 14 - 12 is
        // below 10 they all come together.
        var size = left - share < SmallestLastGroup ? left : share;
        RoutineRunner.Required.StartRoutine(SpawnStaggered(GetSpawnPoints(first, clusters), size));
        return size;
    }

    /// <summary>The points of the given point's cluster and of those that follow it round the field.</summary>
    private List<GameEntity> GetSpawnPoints(GameEntity first, int clusters)
    {
        var (start, count) = (first.spawnGroupIndex.index, first.spawnGroupIndex.groupsCount);
        // Adding the count keeps the remainder from going negative. With 4 clusters, a start of 3
        // and 2 wanted, cluster 3 gives 0 and cluster 0 gives 1, so both are taken; clusters 1 and
        // 2 give 2 and 3.
        return [.. _spawnPoints.Where(point => (point.spawnGroupIndex.index - start + count) % count < clusters)];
    }

    // On real time, so a group that has begun comes whole, even into a pause.
    private IEnumerable<Wait> SpawnStaggered(List<GameEntity> points, int size)
    {
        var start = GameTime.RealNow;
        for (var i = 0; i < size; i++)
        {
            // Each member's moment is measured from the start, not from the one before, so after a
            // slow frame the overdue members come together and the delay does not add up.
            while (GameTime.RealNow < start + i * StaggerSeconds)
            {
                yield return Wait.NextFrame;
            }

            RequestEnemy(points.GetRandomElement()!, EnemyType.Base).isRandomizeSpawnPosition = true;
        }
    }

    private GameEntity? PickSpawnPoint()
    {
        if (_spawnPoints.Count == 0)
        {
            Log.Warning("ENEMY SPAWN POINT ENTITY = 0");
        }

        return _spawnPoints.GetRandomElement();
    }

    private GameEntity RequestEnemy(GameEntity point, EnemyType type)
    {
        var request = Game.CreateEntity();
        request.AddSpawnEnemy(point.hashCode.value, type);
        return request;
    }
}
