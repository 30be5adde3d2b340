namespace Taborix.Engine.Effects;

/// <summary>Swings a value about its resting point, ever less, and leaves it exactly there.</summary>
public abstract class SwingFeedback(float seconds) : Feedback(seconds)
{
    private Vector3 _rest;
    private Vector3? _written;

    public float SwingsPerSecond { get; init; } = 9;

    private protected abstract Vector3 Value { get; set; }

    /// <summary>The value at the given phase of the swinging, with a strength that falls from 1 to 0.</summary>
    private protected abstract Vector3 Swung(Vector3 rest, float radians, float strength);

    private protected override void Begin() => _written = null;

    private protected override void Show(float progress)
    {
        // When something else has set the value meanwhile, that is the new resting point.
        if (Value != _written)
        {
            _rest = Value;
        }

        Value = progress < 1 ? Swung(_rest, progress * Seconds * SwingsPerSecond * MathF.Tau, 1 - progress) : _rest;
        _written = Value;
    }

    private protected override void Interrupt() => Show(1);
}
