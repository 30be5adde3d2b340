/*
 * Requests one spawn step when the spawner's tick timer runs out, then removes the timer;
 * TrySpawnEnemyReactiveSystem sets it again while a timed wave has enemies left.
 */
namespace WaveManager;

/// <summary>Counts the pause between two enemies of a wave.</summary>
public sealed class SpawnTickTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.SpawnTickTimer)
{
    protected override float SecondsLeft(GameEntity spawner) => spawner.spawnTickTimer.value;

    protected override void Continue(GameEntity spawner, float seconds) => spawner.ReplaceSpawnTickTimer(seconds);

    protected override void Elapse(GameEntity spawner)
    {
        Game.RequestSpawnStep();
        spawner.RemoveSpawnTickTimer();
    }
}
