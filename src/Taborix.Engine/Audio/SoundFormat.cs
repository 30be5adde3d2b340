namespace Taborix.Engine.Audio;

/// <summary>The one format of all sound: stereo frames, left in X and right in Y, with full scale at 1.</summary>
public static class SoundFormat
{
    public const int FramesPerSecond = 44100;
    public const int Channels = 2;
    public const float SecondsPerFrame = 1f / FramesPerSecond;

    public static int ToFrames(double seconds) => (int)Math.Round(seconds * FramesPerSecond);

    public static float Peak(ReadOnlySpan<Vector2> frames)
    {
        var peak = Vector2.Zero;
        foreach (var frame in frames)
        {
            peak = Vector2.Max(peak, Vector2.Abs(frame));
        }

        return MathF.Max(peak.X, peak.Y);
    }
}
