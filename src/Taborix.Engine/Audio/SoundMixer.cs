namespace Taborix.Engine.Audio;

/// <summary>Sums what the sources play into one stream, which an output reads on a thread of its own.</summary>
public sealed class SoundMixer
{
    /// <summary>Effects beyond this many take the place of the oldest; music and loops are never displaced.</summary>
    private const int MaxEffects = 20;
    private const int MaxEffectsOfOneClip = 4;

    /// <summary>Leaves room beside the effects for music, loops and voices that are fading out.</summary>
    private const int Slots = 2 * MaxEffects;

    /// <summary>Copies of a clip closer together than this are heard as one that is too loud.</summary>
    private const int RepeatGapFrames = SoundFormat.FramesPerSecond / 30;

    private readonly Lock _gate = new();
    private readonly Voice[] _voices = [.. Enumerable.Range(0, Slots).Select(_ => new Voice())];
    private readonly Limiter _limiter = new();
    private readonly Vector2[] _block = new Vector2[Limiter.BlockFrames];
    private int _blockFramesRead = Limiter.BlockFrames;

    public static SoundMixer Current => Stage.Current.Sound;

    /// <summary>The volume of the effects bus, from 0 to 1. Music follows only the volume of its source.</summary>
    public float EffectsVolume { get; set; } = 1f;

    /// <summary>Fills the buffer with the next frames, which is what moves the audio clock.</summary>
    public void Read(Span<Vector2> frames)
    {
        lock (_gate)
        {
            foreach (ref var frame in frames)
            {
                if (_blockFramesRead == _block.Length)
                {
                    MixBlock();
                }

                frame = _block[_blockFramesRead++];
            }
        }
    }

    internal void StartOnce(SoundSource source, SoundClip clip)
    {
        // An effect that came late would be worse than none. With no output nothing is ever synthesised.
        if (clip.Frames is null)
        {
            return;
        }

        lock (_gate)
        {
            if (source.Bus == SoundBus.Music || MakeRoomForEffect(clip))
            {
                FindFreeVoice()?.Start(source, clip, loops: false, delayFrames: 0, GainOf(source));
            }
        }
    }

    internal void StartLoop(SoundSource source, SoundClip clip, float delaySeconds)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && voice.Loops)
                {
                    voice.Stop();
                }
            }

            var slot = FindFreeVoice() ?? Array.Find(_voices, voice => voice.IsStopping);
            slot?.Start(source, clip, loops: true, SoundFormat.ToFrames(delaySeconds), GainOf(source));
        }
    }

    internal void Stop(SoundSource source)
    {
        lock (_gate)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source)
                {
                    voice.Stop();
                }
            }
        }
    }

    private static Voice Older(Voice? first, Voice second) => first?.Position >= second.Position ? first : second;

    private bool MakeRoomForEffect(SoundClip clip)
    {
        Voice? oldest = null;
        Voice? oldestOfClip = null;
        var effects = 0;
        var effectsOfClip = 0;
        foreach (var voice in _voices)
        {
            if (voice.Source?.Bus != SoundBus.Effects || voice.Loops || voice.IsStopping)
            {
                continue;
            }

            effects++;
            oldest = Older(oldest, voice);
            if (voice.Clip == clip)
            {
                if (voice.Position < RepeatGapFrames)
                {
                    return false;
                }

                effectsOfClip++;
                oldestOfClip = Older(oldestOfClip, voice);
            }
        }

        if (effectsOfClip >= MaxEffectsOfOneClip)
        {
            oldestOfClip?.Stop();
        }
        else if (effects >= MaxEffects)
        {
            oldest?.Stop();
        }

        return true;
    }

    private Voice? FindFreeVoice() => Array.Find(_voices, voice => voice.IsFree);

    private float GainOf(SoundSource source) => source.Volume * (source.Bus == SoundBus.Effects ? EffectsVolume : 1f);

    private void MixBlock()
    {
        Array.Clear(_block);
        foreach (var voice in _voices)
        {
            if (voice.Source is { } source)
            {
                voice.AddTo(_block, GainOf(source));
            }
        }

        _limiter.Exchange(_block);
        _blockFramesRead = 0;
    }
}
