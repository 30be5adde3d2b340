namespace WaveManager;

/// <summary>Calls the next group of a group wave when the field is clear. Other waves spawn on a timer.</summary>
public sealed class AllSpawnedEnemiesEliminatedReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.AllSpawnedEnemiesEliminated)
{
    protected override bool Filter(GameEntity entity) => entity.isWaveManager;

    protected override void Execute(GameEntity waves)
    {
        waves.isAllSpawnedEnemiesEliminated = false;
        if (waves.waveType.value
            is WaveType.GroupsSmall or WaveType.GroupsMedium or WaveType.GroupsLarge or WaveType.Tutorial)
        {
            Game.RequestSpawnStep();
        }
    }
}
