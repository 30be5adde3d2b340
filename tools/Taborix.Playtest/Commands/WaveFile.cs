/*
 * Writes a canonical WAV header of 44 bytes and then the samples, left before right. The sizes
 * come first and follow from the number of frames, so nothing has to be patched afterwards.
 */
using Taborix.Engine.Audio;

namespace Taborix.Playtest.Commands;

/// <summary>Writes frames as a 16-bit WAV file.</summary>
internal static class WaveFile
{
    private const short BytesPerFrame = SoundFormat.Channels * sizeof(short);
    private const short BitsPerSample = 16;
    private const short IntegerEncoding = 1;
    private const int FormatBytes = 16;
    /// <summary>
    /// What follows the size field before the samples: 4 for "WAVE", 8 + 16 for the format chunk
    /// and 8 for the data chunk's header.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;

    public static void Write(string path, ReadOnlySpan<Vector2> frames)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + frames.Length * BytesPerFrame);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(IntegerEncoding);
        writer.Write((short)SoundFormat.Channels);
        writer.Write(SoundFormat.FramesPerSecond);
        writer.Write(SoundFormat.FramesPerSecond * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(frames.Length * BytesPerFrame);
        foreach (var frame in frames)
        {
            // Samples are expected from -1 to 1; 0.5 becomes 16384.
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }
    }
}
