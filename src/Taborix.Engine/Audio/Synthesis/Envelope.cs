namespace Taborix.Engine.Audio.Synthesis;

/// <summary>How a layer swells, dies away towards its sustained level and is damped once it is let go.</summary>
public readonly record struct Envelope(float AttackSeconds, float DecaySeconds, float Sustain, float ReleaseSeconds)
{
    /// <summary>The decay time is the time to fall by 60 dB, which is a factor of e to this power.</summary>
    private const float DecayExponent = -6.9f;

    public float RingSeconds(float heldSeconds)
    {
        var untilDamped = heldSeconds + ReleaseSeconds;
        return Sustain > 0f ? untilDamped : MathF.Min(untilDamped, AttackSeconds + DecaySeconds);
    }

    public float LevelAt(float seconds, float heldSeconds)
    {
        var decayed = MathF.Exp(DecayExponent * MathF.Max(seconds - AttackSeconds, 0f) / DecaySeconds);
        var damped = Ease((seconds - heldSeconds) / ReleaseSeconds);
        return Ease(seconds / AttackSeconds) * float.Lerp(Sustain, 1f, decayed) * (1f - damped);
    }

    private static float Ease(float progress)
    {
        var t = Math.Clamp(progress, 0f, 1f);
        return t * t * (3f - 2f * t);
    }
}
