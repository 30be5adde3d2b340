namespace WaveManager;

/// <summary>Counts down to the first wave.</summary>
public sealed class TimeBeforeFirstSpawnReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.TimeBeforeFirstSpawn)
{
    protected override float SecondsLeft(GameEntity spawner) => spawner.timeBeforeFirstSpawn.value;

    protected override void Continue(GameEntity spawner, float seconds) => spawner.ReplaceTimeBeforeFirstSpawn(seconds);

    protected override void Elapse(GameEntity spawner)
    {
        Game.RequestSpawnStep(startsWave: true);
        spawner.RemoveTimeBeforeFirstSpawn();
    }
}
