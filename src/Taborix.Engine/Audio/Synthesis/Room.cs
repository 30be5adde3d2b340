namespace Taborix.Engine.Audio.Synthesis;

/// <summary>The reverberation of a small, soft room: delay lines that feed one another.</summary>
internal static class Room
{
    /// <summary>The time in which the echoes fall by 60 dB.</summary>
    private const float DecaySeconds = 1.1f;

    /// <summary>How long the echoes are worth keeping after the last note.</summary>
    public const float TailSeconds = 0.6f * DecaySeconds;

    /// <summary>The share of the highs that survives each reflection.</summary>
    private const float Brightness = 0.55f;

    /// <summary>Lows are kept out of the room, where they would only rumble.</summary>
    private const float LowCutHertz = 220f;

    /// <summary>Primes, so that the echoes never pile up on one another.</summary>
    private static readonly int[] LineFrames = [743, 947, 1171, 1399, 1663, 1931, 2243, 2591];

    public static void AddTo(Span<Vector2> frames, float amount)
    {
        var lines = Array.ConvertAll(LineFrames, length => new float[length]);
        var losses = Array.ConvertAll(
            LineFrames, length => MathF.Pow(0.001f, length * SoundFormat.SecondsPerFrame / DecaySeconds));
        var echoes = new float[lines.Length];
        var lowCut = new Filter(FilterKind.High, Filter.FlatResonance);
        lowCut.Tune(LowCutHertz);
        for (var frame = 0; frame < frames.Length; frame++)
        {
            var sides = Vector2.Zero;
            for (var i = 0; i < lines.Length; i++)
            {
                echoes[i] += (lines[i][frame % LineFrames[i]] * losses[i] - echoes[i]) * Brightness;
                sides += echoes[i] * (i % 2 == 0 ? Vector2.UnitX : Vector2.UnitY);
            }

            var input = lowCut.Pass((frames[frame].X + frames[frame].Y) / 2f);
            var scattered = (sides.X + sides.Y) * 2f / lines.Length;
            for (var i = 0; i < lines.Length; i++)
            {
                lines[i][frame % LineFrames[i]] = input + echoes[(i + 1) % lines.Length] - scattered;
            }

            frames[frame] += sides * (amount / 2f);
        }
    }
}
