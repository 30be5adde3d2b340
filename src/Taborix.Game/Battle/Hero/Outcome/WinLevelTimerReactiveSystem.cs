namespace Player;

/// <summary>Declares the win a little after the last kill, unless the defeat came first.</summary>
public sealed class WinLevelTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.WinLevelTimer)
{
    protected override float SecondsLeft(GameEntity timer) => timer.winLevelTimer.Time;

    protected override void Continue(GameEntity timer, float seconds) => timer.ReplaceWinLevelTimer(seconds);

    protected override void Elapse(GameEntity timer)
    {
        timer.Destroy();
        if (!Game.RequirePlayer().isDeathState)
        {
            Game.CreateEntity().isWinGame = true;
        }
    }
}
