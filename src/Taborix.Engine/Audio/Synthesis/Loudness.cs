namespace Taborix.Engine.Audio.Synthesis;

/// <summary>Measures how loud a sound seems: its mean power without the deep bass and the quiet stretches.</summary>
public static class Loudness
{
    private const int WindowFrames = SoundFormat.FramesPerSecond / 10;
    private const float LowCutHertz = 90f;

    /// <summary>Windows with less than this share of the loudest one's power do not count.</summary>
    private const float QuietShare = 0.05f;

    /// <summary>The loudness relative to full scale.</summary>
    public static float Decibels(ReadOnlySpan<Vector2> frames)
    {
        var lowCut = new Filter(FilterKind.High, Filter.FlatResonance);
        lowCut.Tune(LowCutHertz);
        var powers = new float[frames.Length / WindowFrames + 1];
        for (var i = 0; i < frames.Length; i++)
        {
            var sample = lowCut.Pass((frames[i].X + frames[i].Y) / 2f);
            powers[i / WindowFrames] += sample * sample / WindowFrames;
        }

        var threshold = powers.Max() * QuietShare;
        return 10f * MathF.Log10(powers.Where(power => power >= threshold).Average());
    }
}
