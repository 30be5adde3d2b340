using Taborix.Engine.Scenes;

namespace Taborix.Engine.Tweening;

/// <summary>
/// A change spread over time. It plays from the moment it is made, on game time unless told otherwise.
/// </summary>
public abstract class Tween
{
    /// <summary>A number of cycles that never runs out.</summary>
    public const int Endless = -1;

    private float _delay;
    private int _cycles = 1;
    private int _cycle;
    private bool _isYoyo;
    private bool _hasStarted;
    private bool _isFinished;
    private bool _isKilled;
    private Action? _started;
    private Action? _completed;

    private protected Tween() => Stage.Current.Tweens.Add(this);

    /// <summary>Neither completed nor killed.</summary>
    public bool IsActive => !_isFinished && !IsDead;

    public bool IsPaused { get; set; }

    /// <summary>Seconds played so far, the delay included.</summary>
    public float Elapsed { get; private set; }

    /// <summary>The length of one cycle in seconds.</summary>
    public float Duration { get; private protected set; }

    internal object? Target { get; private set; }

    internal SceneObject? Lifetime { get; private set; }

    internal bool IsRealTime { get; private set; }

    internal bool IsNested { get; private set; }

    internal float FullDuration => _cycles == Endless ? float.PositiveInfinity : _delay + Duration * _cycles;

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    private protected bool IsDead => _isKilled || Lifetime is { IsDestroyed: true };

    /// <summary>Kills the tweens of a target, without completing them.</summary>
    public static void KillAll(object target) => Stage.Current.Tweens.Kill(target);

    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        _delay = delaySeconds;
        if (delaySeconds > 0f)
        {
            Postpone();
        }

        return this;
    }

    public Tween OnRealTime()
    {
        IsRealTime = true;
        return this;
    }

    /// <summary>Plays again from the start, so many times in all.</summary>
    public Tween Repeat(int cycles = Endless)
    {
        _cycles = cycles;
        return this;
    }

    /// <summary>Plays back and forth; there and back are two half-cycles.</summary>
    public Tween Yoyo(int halfCycles = Endless)
    {
        _isYoyo = true;
        return Repeat(halfCycles);
    }

    /// <summary>Names the target by which <see cref="KillAll"/> finds this tween.</summary>
    public Tween KeyedTo(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Lets the tween die when the object is destroyed or goes back to its pool.</summary>
    public Tween BoundTo(SceneObject lifetime)
    {
        Lifetime = lifetime;
        return this;
    }

    /// <summary>Calls back once the delay is over.</summary>
    public Tween WhenStarted(Action callback)
    {
        _started += callback;
        return this;
    }

    /// <summary>Calls back on completion, but never after a kill.</summary>
    public Tween Then(Action? callback)
    {
        _completed += callback;
        return this;
    }

    public void Kill() => _isKilled = true;

    internal void Nest()
    {
        IsNested = true;
        Postpone();
    }

    internal void Advance(float seconds) => PlayTo(Elapsed += seconds);

    internal void PlayTo(float time)
    {
        time -= _delay;
        if (time < 0f || !IsActive)
        {
            return;
        }

        if (!_hasStarted)
        {
            _hasStarted = true;
            _started?.Invoke();
        }

        var isOver = Duration <= 0f || (_cycles != Endless && time >= Duration * _cycles);
        var cycle = isOver ? Math.Max(_cycles - 1, 0) : (int)(time / Duration);
        for (; _cycle < cycle && !IsDead; _cycle++)
        {
            Show(Directed(Duration));
            if (!_isYoyo)
            {
                Reset();
            }
        }

        if (!IsDead)
        {
            Show(Directed(isOver ? Duration : time - cycle * Duration));
        }

        if (isOver && !IsDead)
        {
            _isFinished = true;
            _completed?.Invoke();
        }
    }

    /// <summary>Takes a step of a sequence back to an earlier time, from which it can play again.</summary>
    internal void RewindTo(float time)
    {
        if (!_hasStarted || (time >= FullDuration && time > _delay) || IsDead)
        {
            return;
        }

        _isFinished = false;
        time -= _delay;
        _cycle = time > 0f ? (int)(time / Duration) : 0;
        if (time > 0f)
        {
            Show(Directed(time - _cycle * Duration));
        }
        else
        {
            _hasStarted = false;
            Reset();
        }
    }

    /// <summary>Puts everything as it is so many seconds into a cycle.</summary>
    private protected abstract void Show(float time);

    /// <summary>Puts everything as it was before the first cycle.</summary>
    private protected abstract void Reset();

    /// <summary>Called when it turns out that the tween is not to begin straight away.</summary>
    private protected virtual void Postpone()
    {
    }

    private float Directed(float time) => _isYoyo && _cycle % 2 == 1 ? Duration - time : time;
}
