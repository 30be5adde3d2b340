/*
 * Loads a sound by name from the shipped content, synthesises it in memory and writes the frames
 * to a WAV file. The printed length comes from the clip, while peak and loudness are worked out
 * from the same frames that were written.
 */
using System.CommandLine;
using Taborix.Engine.Audio;
using Taborix.Engine.Audio.Synthesis;
using Taborix.Engine.Content;

namespace Taborix.Playtest.Commands;

/// <summary>Writes a tune or an effect to a file, to be heard or measured.</summary>
internal static class SoundCommand
{
    public static Command Create()
    {
        var name = new Argument<string>("NAME") { Description = "A tune or an effect from content/audio" };
        var output = new Option<string>("--out") { Description = "The WAV file to write", Required = true };
        var command = new Command("sound", "Synthesise a sound into a WAV file") { name, output };
        command.SetAction(result => Run(result.GetRequiredValue(name), result.GetRequiredValue(output)));
        return command;
    }

    private static int Run(string name, string path)
    {
        // A sound that cannot be loaded or a file that cannot be written ends in a message and
        // exit code 1. Other errors pass through.
        try
        {
            var clip = new ContentLibrary(ContentFiles.Shipped).Load<SoundClip>(name);
            var frames = clip.Synthesise();
            WaveFile.Write(path, frames);
            Console.WriteLine(
                $"seconds={clip.Seconds:F2} peak={SoundFormat.Peak(frames):F2} db={Loudness.Decibels(frames):F1}");
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
