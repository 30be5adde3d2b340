namespace Spawner.EnemySpawner.Components;

/// <summary>Marks the entity that times the spawning.</summary>
[Game, Unique]
public sealed class EnemySpawnerComponent : IComponent;

/// <summary>The seconds until the battle's first enemy.</summary>
[Game]
public sealed class TimeBeforeFirstSpawnComponent : IComponent
{
    public float value;
}

/// <summary>The seconds of pause between two waves.</summary>
[Game]
public sealed class WaveDelayTimeComponent : IComponent
{
    public float value;
}

/// <summary>The seconds left of the pause before the next wave.</summary>
[Game]
public sealed class WaveDelayTimerComponent : IComponent
{
    public float value;
}

/// <summary>The seconds until the next attempt to spawn.</summary>
[Game]
public sealed class SpawnTickTimerComponent : IComponent
{
    public float value;
}

/// <summary>This attempt to spawn is the first of its wave.</summary>
[Game, Announced(Reach.Any)]
public sealed class StartSpawnWaveComponent : IComponent;

/// <summary>A request for the wave's next enemy or group.</summary>
[Game, OneFrame(Expiry.DestroyEntity, order: 5)]
public sealed class TrySpawnEnemyComponent : IComponent;

/// <summary>A place where enemies appear, with its effect.</summary>
[Game]
public sealed class EnemySpawnPointComponent : IComponent
{
    public SceneObject value;
    public Action spawnReaction;
}

/// <summary>The group that a spawn point belongs to, and how many groups the level has.</summary>
[Game]
public sealed class SpawnGroupIndexComponent : IComponent
{
    public int index;
    public int groupsCount;
}

/// <summary>A place where the boss appears.</summary>
[Game]
public sealed class BossSpawnPointComponent : IComponent
{
    public SceneObject value;
}

/// <summary>A request for an enemy at the spawn point with this hash code.</summary>
[Game]
public sealed class SpawnEnemyComponent : IComponent
{
    public int value;
    public EnemyType type;
}

/// <summary>The requested enemy appears somewhere near its point.</summary>
[Game]
public sealed class RandomizeSpawnPositionComponent : IComponent;

/// <summary>A request for the boss at the spawn point with this hash code.</summary>
[Game]
public sealed class SpawnBossComponent : IComponent
{
    public int value;
}

/// <summary>The requested boss comes with a warning signal.</summary>
[Game]
public sealed class NeedToShowSignalUiComponent : IComponent;
