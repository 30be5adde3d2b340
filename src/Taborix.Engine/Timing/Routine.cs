/*
 * Steps a stack of enumerators, whose top is the innermost nested run of steps. Resume asks
 * whether the current wait is over and, if so, RunToNextWait advances the top until it yields
 * something to wait for; an exception on the way ends the routine. The default field values amount
 * to a wait that is already over, so the first Resume runs at once.
 */
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Timing;

/// <summary>A method that runs over many frames, from one wait to the next.</summary>
public sealed class Routine
{
    // Forgives the rounding of summed frame times, which would otherwise make a wait one frame late.
    private const double ToleranceSeconds = 0.00001;

    private readonly Stack<IEnumerator<Wait>> _nesting = [];
    private Wait _wait;
    private long _earliestStep;
    private double _waitStart;
    private bool _isOver;

    internal Routine(SceneBehaviour owner, IEnumerable<Wait> steps)
    {
        Owner = owner;
        _nesting.Push(steps.GetEnumerator());
    }

    public bool IsRunning => !_isOver && !Owner.IsDestroyed;

    public SceneBehaviour Owner { get; }

    private double Now => _wait.IsRealTime ? Stage.Current.Time.RealSeconds : Stage.Current.Time.GameSeconds;

    public void Stop() => _isOver = true;

    internal void Resume()
    {
        try
        {
            if (IsWaitOver())
            {
                RunToNextWait();
            }
        }
        catch (Exception error)
        {
            _isOver = true;
            Log.Error(error, $"A routine of {Owner.GetType().Name} failed");
        }
    }

    private bool IsWaitOver()
    {
        // Holds back a wait of 0, whose time test below succeeds at once, until the next step.
        if (GameTime.Step < _earliestStep)
        {
            return false;
        }

        // Without a condition the clock decides: a wait of 0.5 begun at 2.0 is over from 2.49999.
        return _wait.Condition?.Invoke() ?? Now - _waitStart >= _wait.Duration - ToleranceSeconds;
    }

    private void RunToNextWait()
    {
        while (IsRunning)
        {
            var steps = _nesting.Peek();
            if (!steps.MoveNext())
            {
                _nesting.Pop();
                _isOver |= _nesting.Count == 0;
            }
            else if (steps.Current.Steps is { } nested)
            {
                _nesting.Push(nested.GetEnumerator());
            }
            else if (steps.Current.Condition?.Invoke() != true)
            {
                // Set before the start time is read, because Now picks its clock by this wait.
                _wait = steps.Current;
                _earliestStep = GameTime.Step + 1;
                _waitStart = Now;
                return;
            }
        }
    }
}
