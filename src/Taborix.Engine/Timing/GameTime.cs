namespace Taborix.Engine.Timing;

/// <summary>The time of the current step, in seconds: game time follows the scale, real time does not.</summary>
public static class GameTime
{
    public static float Delta => Stage.Current.Time.GameDelta;

    public static float RealDelta => Stage.Current.Time.RealDelta;

    public static float Now => (float)Stage.Current.Time.GameSeconds;

    public static float RealNow => (float)Stage.Current.Time.RealSeconds;

    /// <summary>How many steps have begun.</summary>
    public static long Step => Stage.Current.Time.Step;

    /// <summary>The speed of game time; a change holds from the next step.</summary>
    public static float Scale
    {
        get => Stage.Current.Time.Scale;
        set => Stage.Current.Time.Scale = value;
    }
}
