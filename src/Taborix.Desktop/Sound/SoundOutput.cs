using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;
using Taborix.Engine;
using Taborix.Engine.Audio;
using Taborix.Engine.Timing;

namespace Taborix.Desktop.Sound;

/// <summary>Plays the mixer on the audio device, whose own thread asks for frames however slow the game is.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int BitsPerSample = 32;

    /// <summary>The device's callback takes no argument that could carry the mixer.</summary>
    private static volatile SoundMixer? _mixer;

    private readonly AudioStream _stream;

    private SoundOutput(SoundMixer mixer)
    {
        _mixer = mixer;
        _stream = Raylib.LoadAudioStream(SoundFormat.FramesPerSecond, BitsPerSample, SoundFormat.Channels);
        Raylib.SetAudioStreamCallback(_stream, &Fill);
        Raylib.PlayAudioStream(_stream);
    }

    /// <summary>Starts playing, or returns null when there is no audio device and the game is to run silent.</summary>
    public static SoundOutput? TryOpen(Stage stage)
    {
        if (MayHaveDevice())
        {
            Raylib.InitAudioDevice();
        }

        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Information("No audio device was found, so the game runs silent");
            return null;
        }

        SynthesiseInBackground(SoundClip.LoadAll(stage.Content));
        return new SoundOutput(stage.Sound);
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(_stream);
        Raylib.CloseAudioDevice();
        _mixer = null;
    }

    /// <summary>The effects share one thread; each tune has its own, so that none has to wait for another.</summary>
    private static void SynthesiseInBackground(IEnumerable<SoundClip> clips)
    {
        foreach (var batch in clips.GroupBy(clip => clip.IsSeamless ? clip : null))
        {
            Task.Run(() => batch.ToList().ForEach(clip => clip.Synthesise())).Detach();
        }
    }

    /// <summary>With no card and no sound server, Linux's sound library floods the terminal when probed.</summary>
    private static bool MayHaveDevice()
    {
        var runtimeFolder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? string.Empty;
        return !OperatingSystem.IsLinux()
            || Directory.Exists("/dev/snd")
            || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
            || Path.Exists(Path.Combine(runtimeFolder, "pulse", "native"))
            || Path.Exists(Path.Combine(runtimeFolder, "pipewire-0"));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames) => _mixer?.Read(new Span<Vector2>(buffer, (int)frames));
}
