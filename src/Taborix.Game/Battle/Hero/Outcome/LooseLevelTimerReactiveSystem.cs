/*
 * Counts a timer entity down and, when it ends, puts the hero into the death state, which
 * PlayerDeathStateReactiveSystem answers by settling the battle and declaring defeat.
 */
namespace Player;

/// <summary>Lets the hero's fall be seen, then leaves him dead and his gang beaten.</summary>
public sealed class LooseLevelTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.LooseLevelTimer)
{
    private readonly EntityGroup<GameEntity> _placedCats = contexts.game.GetPlacedCats();

    protected override float SecondsLeft(GameEntity timer) => timer.looseLevelTimer.Time;

    protected override void Continue(GameEntity timer, float seconds) => timer.ReplaceLooseLevelTimer(seconds);

    protected override void Elapse(GameEntity timer)
    {
        // Destroyed before the check, so the timer is gone even when the win came first and nobody
        // is to die.
        timer.Destroy();
        if (Game.HasWinTimerRunOut())
        {
            return;
        }

        GameTools.TransitionGameState(Game.RequirePlayer(), GameEntity.deathStateComponent, haveAnimation: false);
        foreach (var cat in _placedCats)
        {
            GameTools.RemoveStateComponents(cat);
            cat.AddDeathTimeState((0f, false));
        }
    }
}
