namespace Taborix.Engine.Audio.Synthesis;

/// <summary>Gives a wave sample by sample, at a pitch that may move (a plucked string keeps its own).</summary>
internal sealed class Oscillator(Wave wave, float hertz, uint noiseSeed)
{
    private readonly Noise _noise = new(noiseSeed);
    private readonly PluckedString? _string = wave == Wave.Pluck ? new PluckedString(hertz, noiseSeed) : null;
    private double _phase;

    public float Hertz { get; set; } = hertz;

    public float Next()
    {
        var step = Hertz * SoundFormat.SecondsPerFrame;
        var phase = (float)_phase;
        _phase += step;
        _phase -= Math.Floor(_phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(MathF.Tau * phase),
            Wave.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            Wave.Saw => Saw(phase, step),
            Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
            _ => _string?.Next() ?? _noise.Next(),
        };
    }

    /// <summary>A ramp whose jump is rounded off over two samples, since a sharp one aliases.</summary>
    private static float Saw(float phase, float step)
    {
        var afterJump = MathF.Max(1f - phase / step, 0f);
        var beforeJump = MathF.Max(1f - (1f - phase) / step, 0f);
        return 2f * phase - 1f + afterJump * afterJump - beforeJump * beforeJump;
    }
}
