namespace Taborix.Engine.Audio;

/// <summary>Plays any number of clips once, and one clip in a loop, under a common volume.</summary>
public sealed class SoundSource(SoundBus bus = SoundBus.Effects)
{
    public SoundBus Bus => bus;

    /// <summary>From 0, at which the source is mute but its clips run on, to 1.</summary>
    public float Volume { get; set; } = 1f;

    /// <summary>The clip that loops or is scheduled to, if any.</summary>
    public SoundClip? LoopingClip { get; private set; }

    public void PlayOnce(SoundClip clip) => SoundMixer.Current.StartOnce(this, clip);

    /// <summary>Loops a clip from its beginning, in place of the one that was looping.</summary>
    public void Loop(SoundClip clip) => LoopAfter(clip, 0f);

    /// <summary>Like <see cref="Loop"/>, after a delay that is counted on the audio clock, to the sample.</summary>
    public void LoopAfter(SoundClip clip, float delaySeconds)
    {
        LoopingClip = clip;
        SoundMixer.Current.StartLoop(this, clip, delaySeconds);
    }

    /// <summary>Ends all that this source is playing or has scheduled.</summary>
    public void Stop()
    {
        LoopingClip = null;
        SoundMixer.Current.Stop(this);
    }
}
