/*
 * Lends the scale of an object to the swinging of SwingFeedback, which decides when the value is
 * read, written and put back; only the shape of the wobble is worked out here.
 */
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Effects;

/// <summary>Wobbles an object like jelly: squashed and stretched by up to a share of its scale.</summary>
public sealed class SquashFeedback : SwingFeedback
{
    /// <summary>
    /// With a sine of 1, a share of 0.22 and full strength, height falls to 0.78 while width and
    /// depth grow to 1.154; a negative sine turns this round.
    /// </summary>
    private static readonly Vector3 Squashed = new(0.7f, -1, 0.7f);

    private readonly SceneObject _target;
    private readonly float _share;

    public SquashFeedback(SceneObject target, float share = 0.22f, float seconds = 0.4f)
        : base(seconds)
    {
        (_target, _share) = (target, share);
        SwingsPerSecond = 5;
    }

    private protected override Vector3 Value
    {
        get => _target.LocalScale;
        set => _target.LocalScale = value;
    }

    private protected override Vector3 Swung(Vector3 rest, float radians, float strength) =>
        rest * (Vector3.One + (Squashed * (MathF.Sin(radians) * _share * strength)));
}
