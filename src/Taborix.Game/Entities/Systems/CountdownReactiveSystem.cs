namespace Taborix.Game.Entities;

/// <summary>Counts a timer component down in game time: each replacement brings it back in the next frame.</summary>
public abstract class CountdownReactiveSystem(Contexts contexts, Matcher<GameEntity> timer)
    : GameReactiveSystem(contexts, timer)
{
    private readonly Matcher<GameEntity> _timer = timer;

    protected override bool Filter(GameEntity entity) => _timer.Matches(entity);

    protected sealed override void Execute(GameEntity entity)
    {
        // A timer that ran out earlier in the batch may have ended this one.
        if (!_timer.Matches(entity))
        {
            return;
        }

        var seconds = SecondsLeft(entity) - GameTime.Delta;
        if (seconds > 0f)
        {
            Continue(entity, seconds);
        }
        else
        {
            Elapse(entity);
        }
    }

    protected abstract float SecondsLeft(GameEntity entity);

    /// <summary>Replaces the timer component with the seconds that remain.</summary>
    protected abstract void Continue(GameEntity entity, float seconds);

    /// <summary>Acts on a timer that has run out, and removes it, restarts it or destroys the entity.</summary>
    protected abstract void Elapse(GameEntity entity);
}
