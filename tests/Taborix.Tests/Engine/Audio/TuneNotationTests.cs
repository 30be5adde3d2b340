/*
 * Checks how the text of a tune becomes sound and how mistakes in it are reported. Load writes a
 * small patch file and a one-track tune around the given line, then loads the tune as a SoundClip.
 * Pitch is measured by counting waves in the synthesised frames, and faults are recognised by the
 * message of the ContentException.
 */
using Taborix.Engine.Audio;
using Taborix.Engine.Content;

namespace Taborix.Tests.Engine.Audio;

public sealed class TuneNotationTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each case, so each one writes into its own folder and
    /// Dispose removes it.
    /// </summary>
    private readonly DirectoryInfo _content = Directory.CreateTempSubdirectory();

    public void Dispose() => _content.Delete(recursive: true);

    [Theory]
    [InlineData("sine", "A4", 440f)]
    [InlineData("saw", "Bb2", 116.54f)]
    [InlineData("pluck", "F#5", 739.99f)]
    [InlineData("sine", "1", 440f)]
    [InlineData("sine", "10", 1046.5f)]
    public void ANoteOrAChordToneSoundsAtItsPitch(string wave, string line, float hertz)
    {
        // The slice skips the first half second, where the note sets in, and is exactly one second
        // long, so the number of waves in it is the pitch in hertz. The first chord is Am: 1 is
        // its root A4, and 10 is its third, C, an octave up at 1046.5.
        var frames = Load(line, wave).Synthesise().Slice(SoundFormat.FramesPerSecond / 2, SoundFormat.FramesPerSecond);

        var rises = 0;
        for (var i = 1; i < frames.Length; i++)
        {
            // Each wave passes from below zero to zero or above once. Only whole waves count, so
            // 116.54 hertz gives 116 or 117, which the tolerance allows for.
            rises += frames[i - 1].X < 0f && frames[i].X >= 0f ? 1 : 0;
        }

        Assert.Equal(hertz, rises, 1.5f);
    }

    [Theory]
    [InlineData("C4 D4 E4", "bar 1 has 3 symbols")]
    [InlineData("C4 H4", "'H4' is not a note")]
    [InlineData("- C4", "cannot begin with")]
    [InlineData("1 | 3 | 5", "3 bars do not go evenly")]
    [InlineData("1 4", "4 is not one of the chord tones")]
    public void ASlipIsReportedWithItsFileLineAndTrack(string line, string problem)
    {
        var error = Assert.Throws<ContentException>(() => Load(line));

        // The track's line is the eighth of the YAML in Load, so adding or removing a line above
        // it there changes this number.
        Assert.StartsWith("audio/sounds/tune.yaml, line 8, sections.verse.lead: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private SoundClip Load(string line, string wave = "sine")
    {
        var files = new ContentFiles(_content.FullName);
        Directory.CreateDirectory(files.PathOf(SoundClip.Folder));
        File.WriteAllText(files.PathOf("audio/patches.yaml"), $"plain: [{{wave: {wave}, sustain: 1}}]");
        // Three dollar signs let the YAML keep its own double closing braces. The line is quoted
        // because a leading dash or a bar could otherwise be read as YAML syntax.
        File.WriteAllText(files.PathOf("audio/sounds/tune.yaml"), $$$"""
            beatsPerMinute: 120
            loudness: -20
            order: [verse]
            tracks: {lead: {patch: plain, from: C4}}
            sections:
              verse:
                chords: Am | G
                lead: "{{{line}}}"
            """);
        return new ContentLibrary(files).Load<SoundClip>("tune");
    }
}
