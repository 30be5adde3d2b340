using System.Globalization;
using Taborix.Engine.Content;
using Taborix.Engine.Tweening;

namespace Taborix.Engine.Animation.Figures;

/// <summary>A value over time, written as <c>{ 0: a, 0.4 outBack: b }</c>: a key's easing leads up to it.</summary>
internal sealed class Keys<T>
{
    private readonly List<(float Time, Ease Ease, T Value)> _keys = [];
    private readonly Func<T, T, float, T> _mix;

    public Keys(ContentNode? node, Func<ContentNode, T> read, Func<T, T, float, T> mix)
    {
        _mix = mix;
        foreach (var (key, value) in node?.Fields ?? [])
        {
            var words = key.Split(' ', 2);
            var ease = Ease.InOutSine;
            if (!float.TryParse(words[0], CultureInfo.InvariantCulture, out var time)
                || (words.Length > 1 && !Enum.TryParse(words[1], ignoreCase: true, out ease)))
            {
                throw value.Error("expected a time in seconds, which the name of an easing may follow");
            }

            if (_keys.Count > 0 && time <= _keys[^1].Time)
            {
                throw value.Error("the times must rise");
            }

            _keys.Add((time, ease, read(value)));
        }
    }

    /// <summary>The first key holds before its time and the last one after; without keys, the fallback does.</summary>
    public T At(float time, T fallback)
    {
        var next = 0;
        while (next < _keys.Count && _keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == _keys.Count)
        {
            return _keys.Count == 0 ? fallback : _keys[Math.Max(0, next - 1)].Value;
        }

        var (from, to) = (_keys[next - 1], _keys[next]);
        return _mix(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
    }
}
