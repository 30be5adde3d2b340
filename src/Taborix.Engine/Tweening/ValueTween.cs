namespace Taborix.Engine.Tweening;

/// <summary>
/// Reads a value when it starts, and from then on writes what a function makes of it and the progress.
/// </summary>
internal sealed class ValueTween<T> : Tween
    where T : struct
{
    private readonly Func<T> _read;
    private readonly Action<T> _write;
    private readonly Func<T, float, T> _valueAt;
    private T? _start;

    public ValueTween(Func<T> read, Action<T> write, Func<T, float, T> valueAt, float seconds)
    {
        _read = read;
        _write = write;
        _valueAt = valueAt;
        Duration = Math.Max(seconds, 0f);
        if (Duration == 0f)
        {
            Show(0f);
        }
    }

    private protected override void Show(float time) =>
        _write(_valueAt(_start ??= _read(), Duration > 0f ? Ease.At(time / Duration) : 1f));

    private protected override void Reset()
    {
        if (_start is { } start)
        {
            _write(start);
        }
    }

    // A tween of no length has already set its value; that is taken back.
    private protected override void Postpone()
    {
        Reset();
        _start = null;
    }
}
