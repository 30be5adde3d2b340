namespace Taborix.Engine.Timing;

/// <summary>
/// The stage's account of time. Totals are doubles, so that an evening of frames adds up without drift.
/// </summary>
internal sealed class StepClock
{
    public float Scale { get; set; } = 1f;

    public long Step { get; private set; }

    public float GameDelta { get; private set; }

    public float RealDelta { get; private set; }

    public double GameSeconds { get; private set; }

    public double RealSeconds { get; private set; }

    public void Advance(float seconds)
    {
        Step++;
        RealDelta = seconds;
        GameDelta = seconds * Scale;
        RealSeconds += RealDelta;
        GameSeconds += GameDelta;
    }
}
