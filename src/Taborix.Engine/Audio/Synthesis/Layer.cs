namespace Taborix.Engine.Audio.Synthesis;

/// <summary>One oscillator of a patch, with its pitch movement, filter and envelope.</summary>
public sealed record Layer
{
    /// <summary>Pitch, cutoff and level are worked out once in this many samples.</summary>
    private const int ControlSamples = 16;

    public required Wave Wave { get; init; }

    /// <summary>The layer's pitch as a multiple of the note's.</summary>
    public required float Ratio { get; init; }

    public required float Gain { get; init; }

    public required Envelope Envelope { get; init; }

    /// <summary>Semitones off the pitch, passed through evenly over <see cref="SweepSeconds"/>.</summary>
    public required float[] Bend { get; init; }

    public required FilterKind Filter { get; init; }

    /// <summary>The filter's frequencies, passed through evenly over <see cref="SweepSeconds"/>.</summary>
    public required float[] CutoffHertz { get; init; }

    public required float Resonance { get; init; }

    public required float SweepSeconds { get; init; }

    public required float VibratoSemitones { get; init; }

    /// <summary>The share of the level that the wobble takes away, from 0 to 1.</summary>
    public required float Tremolo { get; init; }

    /// <summary>The rate of vibrato and tremolo.</summary>
    public required float WobbleHertz { get; init; }

    public void AddTo(Span<float> samples, float noteHertz, float heldSeconds, uint noiseSeed)
    {
        var hertz = noteHertz * Ratio;
        var oscillator = new Oscillator(Wave, hertz, noiseSeed);
        var filter = new Filter(Filter, Resonance);
        var length = Math.Min(samples.Length, SoundFormat.ToFrames(Envelope.RingSeconds(heldSeconds)));
        var level = 0f;
        for (var start = 0; start < length; start += ControlSamples)
        {
            var seconds = (start + ControlSamples) * SoundFormat.SecondsPerFrame;
            var wobble = MathF.Sin(MathF.Tau * WobbleHertz * seconds);
            oscillator.Hertz = hertz * Pitch.Factor(Sweep(Bend, seconds) + VibratoSemitones * wobble);
            filter.Tune(Sweep(CutoffHertz, seconds));

            var nextLevel = Gain * Envelope.LevelAt(seconds, heldSeconds) * (1f - Tremolo * (1f + wobble) / 2f);
            var levelStep = (nextLevel - level) / ControlSamples;
            foreach (ref var sample in samples[start..Math.Min(start + ControlSamples, length)])
            {
                sample += filter.Pass(oscillator.Next()) * level;
                level += levelStep;
            }
        }
    }

    private float Sweep(float[] points, float seconds)
    {
        var position = MathF.Min(seconds / SweepSeconds, 1f) * (points.Length - 1);
        var index = (int)position;
        return float.Lerp(points[index], points[Math.Min(index + 1, points.Length - 1)], position - index);
    }
}
