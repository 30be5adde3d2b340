namespace WaveManager;

/// <summary>A cluster of spawn points from which a group of enemies comes together.</summary>
public sealed record SpawnGroup(IReadOnlyList<EnemySpawn> Spawners);
