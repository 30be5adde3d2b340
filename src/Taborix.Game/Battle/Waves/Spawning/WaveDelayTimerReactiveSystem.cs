/*
 * Requests the step that starts a further wave when the pause is over. WaveEnd sets the timer just
 * before it raises the wave number, and it is removed here once it has run out.
 */
namespace WaveManager;

/// <summary>Counts the pause before each further wave.</summary>
public sealed class WaveDelayTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.WaveDelayTimer)
{
    protected override float SecondsLeft(GameEntity spawner) => spawner.waveDelayTimer.value;

    protected override void Continue(GameEntity spawner, float seconds) => spawner.ReplaceWaveDelayTimer(seconds);

    protected override void Elapse(GameEntity spawner)
    {
        Game.RequestSpawnStep(startsWave: true);
        spawner.RemoveWaveDelayTimer();
    }
}
