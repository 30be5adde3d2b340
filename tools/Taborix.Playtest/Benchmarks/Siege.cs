using Enemies;
using Taborix.Engine.Ecs;

namespace Taborix.Playtest.Benchmarks;

/// <summary>A battle that never ends: the whole gang is placed, the dead are replaced and the crates hold.</summary>
public sealed class Siege
{
    /// <summary>A wave from the middle of a level, whose rats take a few blows each.</summary>
    private const int Wave = 15;

    private readonly Tester _tester;
    private readonly int _enemies;
    private readonly GameContext _battle;
    private readonly EntityGroup<GameEntity> _rats;
    private readonly EntityGroup<GameEntity> _requests;
    private readonly EntityGroup<GameEntity> _spawnPoints;
    private readonly EntityGroup<GameEntity> _crates;
    private int _spawned;

    public Siege(Tester tester, int enemies)
    {
        _tester = tester;
        _enemies = enemies;
        tester.WriteSave(Gang.Save);
        tester.StartBattle();
        _battle = Contexts.sharedInstance.game;
        _rats = _battle.GetGroup(GameMatcher.Enemy);
        _requests = _battle.GetGroup(GameMatcher.SpawnEnemy);
        _spawnPoints = _battle.GetGroup(GameMatcher.EnemySpawnPoint);
        _crates = _battle.GetGroup(GameMatcher.CenterOfPiece);
        foreach (var id in Gang.Ids)
        {
            tester.Recruit(id);
            tester.LeavePlacement();
        }

        _battle.GetGroup(GameMatcher.TimeBeforeFirstSpawn).Single().timeBeforeFirstSpawn.value = 0f;
        tester.Wait(1f);
        _battle.RequireWaveManager().wave.value = Wave;
    }

    public int Enemies => _rats.Count;

    /// <summary>Makes up for the last frame's losses, and has the hero tap four times a second.</summary>
    public void Sustain(int frame)
    {
        var waves = _battle.RequireWaveManager();
        waves.maxEnemyInWave.value = int.MaxValue;
        waves.deathEnemyInWave.value = 0;
        _battle.RequirePlayer().experience.current = 0f;
        foreach (var crate in _crates)
        {
            crate.health.value = float.MaxValue;
        }

        for (var missing = _enemies - _rats.Count - _requests.Count; missing > 0; missing--)
        {
            var point = _spawnPoints[_spawned++ % _spawnPoints.Count];
            _battle.CreateEntity().AddSpawnEnemy(point.hashCode.value, EnemyType.Base);
        }

        if (frame % 15 == 0)
        {
            _tester.Stage.Touch.Press(new Vector2(540f, 700f));
            _tester.Stage.Touch.Release();
        }
    }
}
