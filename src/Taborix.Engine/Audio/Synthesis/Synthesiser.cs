/*
 * Renders the notes into a buffer long enough for the last one to ring out, adds the room, cuts
 * the result to the clip's length and treats its ends. The level is set last, because the room,
 * the folded tail and the fade all change what is measured.
 */
namespace Taborix.Engine.Audio.Synthesis;

/// <summary>Turns an arrangement into frames, at the loudness it asks for and with ends that do not click.</summary>
internal static class Synthesiser
{
    private const float MaxPeak = 0.89f;
    private const int FadeOutFrames = SoundFormat.FramesPerSecond / 100;

    public static Vector2[] Render(Arrangement arrangement)
    {
        var length = SoundFormat.ToFrames(arrangement.Seconds);
        var ringSeconds = RingSeconds(arrangement.Notes, arrangement.Room);
        var played = new Vector2[Math.Max(length, SoundFormat.ToFrames(ringSeconds) + 1)];
        Play(arrangement.Notes, played);
        if (arrangement.Room > 0f)
        {
            Room.AddTo(played, arrangement.Room);
        }

        var frames = played[..length];
        if (arrangement.IsSeamless)
        {
            for (var i = length; i < played.Length; i++)
            {
                // The remainder lets a tail that is longer than the loop wrap round more than
                // once.
                frames[i % length] += played[i];
            }
        }
        else
        {
            for (var i = 0; i < Math.Min(FadeOutFrames, length); i++)
            {
                frames[length - 1 - i] *= (float)i / FadeOutFrames;
            }
        }

        Level(frames, arrangement.LoudnessDecibels);
        return frames;
    }

    /// <summary>The time until the last note, and its echo, has died away.</summary>
    public static float RingSeconds(IEnumerable<Note> notes, float room) =>
        notes.Max(note => note.StartSeconds + note.Patch.RingSeconds(note.Seconds))
        + (room > 0f ? Room.TailSeconds : 0f);

    private static void Play(IEnumerable<Note> notes, Vector2[] frames)
    {
        // A tune has thousands of notes but few different ones.
        foreach (var alike in notes.GroupBy(note => (note.Patch, note.Hertz, note.Seconds)))
        {
            // One rendering serves all notes alike in patch, pitch and length; only their start,
            // gain and pan differ.
            var samples = alike.Key.Patch.Render(alike.Key.Hertz, alike.Key.Seconds);
            foreach (var note in alike)
            {
                // Pan -1 gives angle 0, which is left only; pan 0 gives 45 degrees, about 0.707 a
                // side, so the summed power stays equal at every position.
                var (right, left) = MathF.SinCos((note.Pan + 1f) * MathF.PI / 4f);
                var gains = new Vector2(left, right) * note.Gain;
                var target = frames.AsSpan(SoundFormat.ToFrames(note.StartSeconds));
                for (var i = 0; i < Math.Min(samples.Length, target.Length); i++)
                {
                    target[i] += gains * samples[i];
                }
            }
        }
    }

    private static void Level(Span<Vector2> frames, float decibels)
    {
        var peak = SoundFormat.Peak(frames);
        // Silence has no level to scale from, and the peak is a divisor below.
        if (peak == 0f)
        {
            return;
        }

        // A clip measured at -14 dB and wanted at -20 gets a gain of about 0.5; where the peak
        // limit is smaller it wins, and the clip stays quieter than asked.
        var gain = MathF.Min(float.Exp10((decibels - Loudness.Decibels(frames)) / 20f), MaxPeak / peak);
        foreach (ref var frame in frames)
        {
            frame *= gain;
        }
    }
}
