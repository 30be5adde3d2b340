namespace Taborix.Engine.Effects;

/// <summary>One timed reaction among those that a <see cref="FeedbackPlayer"/> plays together.</summary>
public abstract class Feedback(float seconds)
{
    private bool _hasBegun;
    private bool _hasEnded;

    /// <summary>The name by which the player finds it.</summary>
    public string Label { get; init; } = "";

    public float Seconds { get; } = seconds;

    internal void PlayTo(float time)
    {
        if (_hasEnded)
        {
            return;
        }

        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        _hasEnded = time >= Seconds;
        Show(_hasEnded ? 1 : time / Seconds);
    }

    internal void Rewind()
    {
        if (_hasBegun && !_hasEnded)
        {
            Interrupt();
        }

        _hasBegun = _hasEnded = false;
    }

    private protected virtual void Begin()
    {
    }

    /// <summary>Called every step with the progress from 0 to 1, and last with exactly 1.</summary>
    private protected virtual void Show(float progress)
    {
    }

    /// <summary>Undoes whatever must not stay when the play is cut short.</summary>
    private protected virtual void Interrupt()
    {
    }
}
