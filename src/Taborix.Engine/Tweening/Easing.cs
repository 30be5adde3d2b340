/*
 * Finds the in curve to which an ease belongs and derives the out and in-out forms from it, so
 * that one formula serves each family. This relies on the order of the enum: from InSine on, the
 * in, out and in-out forms of a curve must follow one another.
 */
namespace Taborix.Engine.Tweening;

/// <summary>Evaluates the easing curves; the out and in-out ones are mirror images of their in curve.</summary>
public static class Easing
{
    /// <summary>
    /// Makes the back curve dip below 0 before it rises, to about -0.088 halfway, so results can
    /// leave the range from 0 to 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    public static float At(this Ease ease, float progress)
    {
        // The ends are set here because some formulas miss them: the expo curve would give about
        // 0.001 at 0.
        if (ease == Ease.Linear || progress is <= 0f or >= 1f)
        {
            return Math.Clamp(progress, 0f, 1f);
        }

        var variant = (ease - Ease.InSine) % 3;
        var curve = ease - variant;
        // For the quad curve, progress 0.25 gives 0.0625 in, 0.4375 out and 0.125 in-out.
        return variant switch
        {
            0 => In(curve, progress),
            1 => 1f - In(curve, 1f - progress),
            _ => progress < 0.5f ? In(curve, progress * 2f) / 2f : 1f - In(curve, 2f - progress * 2f) / 2f,
        };
    }

    private static float In(Ease curve, float t) => curve switch
    {
        Ease.InSine => 1f - MathF.Cos(t * MathF.PI / 2f),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2f, 10f * (t - 1f)),
        Ease.InCirc => 1f - MathF.Sqrt(1f - t * t),
        Ease.InBack => t * t * ((Overshoot + 1f) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2f, 10f * (t - 1f)) * MathF.Cos((1f - t) * MathF.Tau / 0.3f),
        _ => 1f - Bounce((1f - t) * 2.75f),
    };

    // A fall and three ever lower rebounds, each a parabola.
    private static float Bounce(float t) => t switch
    {
        < 1f => t * t,
        < 2f => (t - 1.5f) * (t - 1.5f) + 0.75f,
        < 2.5f => (t - 2.25f) * (t - 2.25f) + 0.9375f,
        _ => (t - 2.625f) * (t - 2.625f) + 0.984375f,
    };
}
