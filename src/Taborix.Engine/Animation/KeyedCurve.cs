/*
 * Keeps a list of keys and blends between the two that surround a progress. The constructors do
 * the checking and add the missing ends, so At always has at least one key and needs no case for
 * an empty list.
 */
using System.Globalization;
using Taborix.Engine.Content;
using Taborix.Engine.Tweening;

namespace Taborix.Engine.Animation;

/// <summary>Eases from key to key. It starts at rest and, unless it holds its end, comes back to rest.</summary>
internal sealed class KeyedCurve : JointCurve
{
    private const Ease UsualEase = Ease.InOutSine;

    private readonly List<(float Progress, Vector3 Value, Ease Ease)> _keys = [];

    public KeyedCurve(Vector3 constant)
    {
        _keys.Add((0f, constant, UsualEase));
    }

    public KeyedCurve(ContentNode node, Vector3 rest, bool holdsEnd)
    {
        foreach (var (time, key) in node.Fields)
        {
            // The next float above the last key is the least allowed, so a repeated time is
            // refused, while the first key may stand at 0.
            var earliest = _keys.Count > 0 ? MathF.BitIncrement(_keys[^1].Progress) : 0f;
            if (!float.TryParse(time, CultureInfo.InvariantCulture, out var progress)
                || progress < earliest
                || progress > 1f)
            {
                throw key.Error("keys must rise from 0 to 1");
            }

            _keys.Add(key.IsList && key.Items is [var x, var y, var z, var ease]
                ? (progress, new Vector3(x.AsFloat(), y.AsFloat(), z.AsFloat()), ease.AsEnum<Ease>())
                : (progress, key.AsVector3(), UsualEase));
        }

        // This must come before the check of the end, which reads the last key and would fail on
        // an empty list.
        if (_keys.Count == 0 || _keys[0].Progress > 0f)
        {
            _keys.Insert(0, (0f, rest, UsualEase));
        }

        if (!holdsEnd && _keys[^1].Progress < 1f)
        {
            _keys.Add((1f, rest, UsualEase));
        }
    }

    public override Vector3 At(float progress)
    {
        for (var i = 1; i < _keys.Count; i++)
        {
            var (from, to) = (_keys[i - 1], _keys[i]);
            if (progress < to.Progress)
            {
                // With keys at 0.2 and 0.6, progress 0.3 gives a share of 0.25, which the later
                // key's easing then bends.
                var share = (progress - from.Progress) / (to.Progress - from.Progress);
                return Vector3.Lerp(from.Value, to.Value, to.Ease.At(share));
            }
        }

        return _keys[^1].Value;
    }
}
