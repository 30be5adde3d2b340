namespace Taborix.Engine.Tweening;

/// <summary>Tweens and calls on one timeline. They follow the sequence's clock and are killed only with it.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _steps = [];
    private float _lastStart;
    private float _shownTime;

    /// <summary>Adds a step after everything so far.</summary>
    public Sequence Append(Tween step) => Insert(_lastStart = Duration, step);

    /// <summary>Adds a step that starts together with the one appended last.</summary>
    public Sequence Join(Tween step) => Insert(_lastStart, step);

    public Sequence Insert(float atSeconds, Tween step)
    {
        step.Nest();
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= atSeconds) + 1, (atSeconds, step));
        Duration = Math.Max(Duration, atSeconds + step.FullDuration);
        return this;
    }

    public Sequence Pause(float seconds)
    {
        _lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence Call(Action callback) => Append(new Sequence().Then(callback));

    private protected override void Show(float time)
    {
        if (time < _shownTime)
        {
            RewindSteps(time);
            return;
        }

        _shownTime = time;
        for (var i = 0; i < _steps.Count && !IsDead; i++)
        {
            // At the end every step is played out in full, whatever the rounding of its start.
            var (start, step) = _steps[i];
            step.PlayTo(time >= Duration ? float.MaxValue : time - start);
        }
    }

    private protected override void Reset() => RewindSteps(0f);

    private void RewindSteps(float time)
    {
        _shownTime = time;
        for (var i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].Tween.RewindTo(time - _steps[i].Start);
        }
    }
}
