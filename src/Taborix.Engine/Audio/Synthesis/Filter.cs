/*
 * Filters a sound sample by sample, with two states carried from one call to the next, so each
 * sound needs its own instance. The rate starts at zero, so Tune comes before the first Pass and
 * may be repeated between samples.
 */
namespace Taborix.Engine.Audio.Synthesis;

/// <summary>A resonant two-pole filter that stays stable while its cutoff moves.</summary>
internal sealed class Filter(FilterKind kind, float resonance)
{
    /// <summary>The resonance at which there is no bump at the cutoff.</summary>
    public const float FlatResonance = 0.707f;

    /// <summary>
    /// The tangent in Tune shoots up towards half the frame rate, so cutoffs stop at 19845 Hz.
    /// </summary>
    private const float MaxCutoffHertz = 0.45f * SoundFormat.FramesPerSecond;

    private readonly float _damping = 1f / resonance;
    private float _rate;
    private float _bandState;
    private float _lowState;

    public void Tune(float cutoffHertz) =>
        _rate = MathF.Tan(MathF.PI * MathF.Min(cutoffHertz, MaxCutoffHertz) * SoundFormat.SecondsPerFrame);

    public float Pass(float sample)
    {
        if (kind == FilterKind.None)
        {
            return sample;
        }

        // Band and low depend on each other within one sample; the division solves for both at
        // once.
        var band = (_bandState + _rate * (sample - _lowState)) / (1f + _rate * (_rate + _damping));
        var low = _lowState + _rate * band;
        _bandState = 2f * band - _bandState;
        _lowState = 2f * low - _lowState;
        return kind switch
        {
            FilterKind.Low => low,
            FilterKind.Band => band,
            _ => sample - _damping * band - low,
        };
    }
}
