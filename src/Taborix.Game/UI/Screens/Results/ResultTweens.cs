/*
 * Moves a scale or a height to its end value with a swing past it; both extension methods hand a
 * getter, a setter and an end to Spring.
 */
namespace UI.Windows.Screens;

/// <summary>The springy way in which the parts of a result screen arrive.</summary>
public static class ResultTweens
{
    public const float StepSeconds = 0.25f;

    private const float Overshoot = 3f;

    public static Tween GrowIn(this SceneObject target, float scale = 1f) =>
        Spring(() => target.LocalScale, value => target.LocalScale = value, new Vector3(scale));

    public static Tween RiseTo(this SceneObject target, float y) =>
        Spring(() => target.LocalPosition, value => target.LocalPosition = value, target.LocalPosition with { Y = y });

    /// <summary>
    /// The easing is linear because OutBack already bends the progress.
    /// </summary>
    private static Tween Spring(Func<Vector3> read, Action<Vector3> write, Vector3 end) => Tweens
        .Custom(read, write, (start, progress) => Vector3.Lerp(start, end, OutBack(progress - 1f)), StepSeconds)
        .Eased(Ease.Linear);

    /// <summary>
    /// The input runs from -1 to 0: the result is 0 at the start, peaks at 1.25 halfway, and is 1
    /// at the end.
    /// </summary>
    private static float OutBack(float fromEnd) => 1f + fromEnd * fromEnd * ((Overshoot + 1f) * fromEnd + Overshoot);
}
