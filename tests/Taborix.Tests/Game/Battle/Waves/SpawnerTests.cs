/*
 * Checks how a wave gets its type and size, and in what order, number and rhythm its enemies are
 * requested. The constructor builds the spawners, three reactive systems and a wave manager whose
 * components the tests overwrite. SetUpWave runs the set-up at once, Spawn asks for one spawn
 * step, and Run advances frames and systems together. Group handlers add a letter to _requests for
 * each request, so a test can match a whole wave against a pattern. The class itself presents the
 * wave configuration to the systems.
 */
using Enemies;
using Spawner.EnemySpawner.Components;
using Taborix.Engine.Ecs;
using Taborix.Game.Core;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;
using WaveManager;

namespace Taborix.Tests.Game.Battle.Waves;

/// <summary>Runs the wave set-up and the spawner alone, so that their requests pile up to be counted.</summary>
public sealed class SpawnerTests : StageTest, IWaveConfigPresenter
{
    private readonly GameContext _game;
    private readonly GameEntity _waves;
    private readonly Feature _systems;

    /// <summary>A letter for each request: r(at), M(ini-boss) or B(oss).</summary>
    private string _requests = "";

    public SpawnerTests()
    {
        var contexts = Contexts.sharedInstance;
        var level = ScenesContainer.Shipped.Levels[0];
        _game = contexts.game;
        // Small fixed numbers replace the shipped ones, so that the expected totals do not shift
        // with the level's balance.
        WaveConfig = level.WaveConfig with { monsterPerWave = 2, monstersInBossWave = 6 };
        Place(new RoutineRunner());
        EnemySpawnersHub.Create(Stage.Root.AddChild("Spawners"), level.SceneTemplate!).Init();
        _systems = new Feature(
            new WaveAddedReactiveSystem(contexts, this),
            new TrySpawnEnemyReactiveSystem(contexts, this),
            new SpawnTickTimerReactiveSystem(contexts));
        _game.isEnemySpawner = true;
        // The flag has to be set before the wave manager entity is fetched and given its
        // components.
        _game.isWaveManager = true;
        _waves = _game.RequireWaveManager();
        _waves.AddBossLevel(2);
        _waves.AddWavesBeforeBossCount(10);
        _waves.AddWavesBeforeHordeCount(2);
        _waves.AddTutorialWaveGroups([new TutorialWaveGroups { WaveIndex = 3, Groups = [1, 4] }]);
        _waves.AddEasyLevels([5], 0.2f, 0.25f);
        _waves.AddWaveType(WaveType.Normal);
        _waves.AddSimilarWaveCount(0f);
        _waves.AddGroupsCountInHordeWave(4);
        // Letters are added as the requests arrive, so the string keeps their order as well as
        // their number.
        _game.GetGroup(GameMatcher.SpawnBoss).Added += (_, _) => _requests += 'B';
        _game.GetGroup(GameMatcher.SpawnEnemy).Added += (request, _) =>
            _requests += request.spawnEnemy.type == EnemyType.MiniBoss ? 'M' : 'r';
    }

    /// <summary>
    /// The systems read this through the interface. UseMiniBosses swaps in a changed copy, so it
    /// must be called before the wave is set up.
    /// </summary>
    public WaveConfig WaveConfig { get; private set; }

    /// <summary>
    /// Two mini-bosses are configured for each of these waves. The scripted wave 3 ignores them and
    /// has just its groups, 1 + 4 = 5, while in wave 5 they join 6 ordinary enemies to make 8.
    /// </summary>
    [Theory]
    [InlineData(2, WaveType.Normal, 4)]
    [InlineData(3, WaveType.Tutorial, 5)]
    [InlineData(5, WaveType.Normal, 8)]
    [InlineData(6, WaveType.Horde, 12)]
    [InlineData(10, WaveType.Boss, 13)]
    public void TheFirstRuleThatAppliesDecidesAWave(int wave, WaveType type, int total)
    {
        UseMiniBosses(wave, SpawnTimeType.Last);

        SetUpWave(wave);

        Assert.Equal((type, total), (_waves.waveType.value, _waves.maxEnemyInWave.value));
    }

    [Fact]
    public void ARandomWaveFollowsItsDrawUnlessTheDrawRepeatedTheLastWaveTwice()
    {
        WaveType[] cycle = [WaveType.Normal, WaveType.GroupsSmall, WaveType.GroupsMedium, WaveType.GroupsLarge];
        HashSet<float> countsSeen = [];
        for (var i = 0; i < 200; i++)
        {
            var previous = Array.IndexOf(cycle, _waves.waveType.value);
            SetUpWave(101);

            var count = Math.Min(_waves.similarWaveCount.value, 2f);
            // Counts the steps forward in the cycle; adding 4 keeps the difference from going
            // negative. From GroupsLarge to Normal it is (0 - 3 + 4) % 4 = 1.
            var advance = (Array.IndexOf(cycle, _waves.waveType.value) - previous + 4) % 4;
            // A count of 0 allows any step but one, 1 demands exactly one step, and 2 or more
            // demands the same type again.
            Assert.True(count switch { 0f => advance != 1, 1f => advance == 1, _ => advance == 0 });
            countsSeen.Add(count);
        }

        // Each of the three cases must have come up in the 200 rounds, or the check above would
        // have left one untried.
        Assert.Equal(3, countsSeen.Count);
    }

    /// <summary>
    /// A group is total / divisor, at least 1, but takes the whole rest if fewer than 10 would
    /// remain. With 20 and 4 it sends 5, then 5, and then 10, as another 5 would leave only 5. With
    /// 12 and 4 a group of 3 would leave 9, so all 12 come together.
    /// </summary>
    [Theory]
    [InlineData(20, 4, new[] { 5, 5, 10 })]
    [InlineData(12, 4, new[] { 12 })]
    [InlineData(13, 4, new[] { 3, 10 })]
    [InlineData(12, 20, new[] { 1, 1, 10 })]
    public void AGroupWaveLeavesNeitherASmallNorAnEmptyGroup(int total, int divisor, int[] sizes)
    {
        SetUpGroupWave(WaveType.GroupsSmall, total, divisor);

        // The added zero asks for one step more after the last group, which must send nothing.
        foreach (var size in sizes.Append(0))
        {
            _requests = "";
            Spawn(seconds: 1f);
            Assert.Equal(size, _requests.Length);
        }
    }

    [Theory]
    [InlineData(WaveType.GroupsSmall, 1)]
    [InlineData(WaveType.GroupsMedium, 2)]
    [InlineData(WaveType.GroupsLarge, 3)]
    public void AGroupComesStaggeredFromNeighbouringClusters(WaveType type, int clusters)
    {
        SetUpGroupWave(type, total: 60, divisor: 1);

        Spawn(seconds: 1f);
        // Only 16 of the 60 have been asked for after a second, which shows that the group does
        // not come at once.
        Assert.Equal(16, _requests.Length);
        Run(seconds: 3f);

        var points = _game.GetGroup(GameMatcher.AllOf(GameMatcher.SpawnEnemy, GameMatcher.RandomizeSpawnPosition))
            .Select(request => _game.GetEntityWithHashCode(request.spawnEnemy.value)!.spawnGroupIndex)
            .DistinctBy(Cluster)
            .ToList();
        Assert.Equal(clusters, points.Count);
        // The clusters form a ring, and neighbours on it have just one member without a successor.
        // Of five, clusters 4 and 0 pass, as only 0 lacks its next; 1 and 3 would both lack
        // theirs.
        Assert.Single(points, point => points.All(other => Cluster(other) != (point.index + 1) % point.groupsCount));

        static int Cluster(SpawnGroupIndexComponent point) => point.index;
    }

    [Theory]
    [InlineData(5, SpawnTimeType.First, "^MMr{6}$")]
    [InlineData(5, SpawnTimeType.Last, "^r{6}MM$")]
    [InlineData(5, SpawnTimeType.Middle, "^r{4,}Mr*Mr*$")]
    [InlineData(10, SpawnTimeType.First, "^(BMM|MBM|MMr*B)r*$")]
    public void EveryMiniBossAndTheBossArePlaced(int wave, SpawnTimeType when, string pattern)
    {
        UseMiniBosses(wave, when);
        // The patterns leave room for chance in where a boss lands, so each case is played 20
        // times.
        for (var round = 0; round < 20; round++)
        {
            _requests = "";
            SetUpWave(wave);

            Spawn(seconds: 8f);

            Assert.Matches(pattern, _requests);
            Assert.Equal(_waves.maxEnemyInWave.value, _requests.Length);
        }
    }

    [Fact]
    public void AnEasyWaveComesMoreSlowlyAndTakesOverARunningTimer()
    {
        UseMiniBosses(5, SpawnTimeType.Last);
        SetUpWave(5);
        // Left alone, this timer would hold the second enemy back for a minute. It must instead
        // come between 0.57 and 0.67 s.
        _game.RequireEnemySpawner().AddSpawnTickTimer(60f);

        Spawn(seconds: 0.57f);
        Assert.Equal("r", _requests);
        Run(seconds: 0.1f);
        Assert.Equal("rr", _requests);
    }

    private void UseMiniBosses(int wave, SpawnTimeType when) => WaveConfig = WaveConfig with
    {
        MiniBossConfig = WaveConfig.MiniBossConfig with { SpawnDatas = [new MiniBossSpawnData(wave, 1f, 2, when)] },
    };

    private void SetUpWave(int wave)
    {
        _waves.ReplaceWave(wave);
        _systems.Execute();
    }

    /// <summary>
    /// The set-up runs first because it chooses the type and total itself; the values wanted here
    /// then replace its own.
    /// </summary>
    private void SetUpGroupWave(WaveType type, int total, int divisor)
    {
        SetUpWave(101);
        _waves.ReplaceWaveType(type);
        _waves.ReplaceMaxEnemyInWave(total);
        _waves.ReplaceGroupsCountInHordeWave(divisor);
    }

    private void Spawn(float seconds)
    {
        _game.RequestSpawnStep();
        Run(seconds);
    }

    /// <summary>
    /// Rounds the time to whole frames and runs the systems after each, so that they see the time
    /// that frame added.
    /// </summary>
    private void Run(float seconds)
    {
        for (var frames = MathF.Round(seconds / FrameSeconds); frames > 0f; frames--)
        {
            RunFrames();
            _systems.Execute();
        }
    }
}
