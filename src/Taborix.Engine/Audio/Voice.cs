namespace Taborix.Engine.Audio;

/// <summary>One of the mixer's slots, holding a clip as it plays.</summary>
internal sealed class Voice
{
    /// <summary>Volume changes and stops are spread over this time, since a sudden one clicks.</summary>
    private const float FadeSeconds = 0.02f;
    private const float FadePerFrame = SoundFormat.SecondsPerFrame / FadeSeconds;

    private float _gain;

    public SoundSource? Source { get; private set; }

    public SoundClip? Clip { get; private set; }

    public bool Loops { get; private set; }

    /// <summary>Frames played; negative while the voice waits for its scheduled start.</summary>
    public int Position { get; private set; }

    public bool IsStopping { get; private set; }

    public bool IsFree => Clip is null;

    public void Start(SoundSource source, SoundClip clip, bool loops, int delayFrames, float gain)
    {
        Source = source;
        Clip = clip;
        Loops = loops;
        Position = -delayFrames;
        IsStopping = false;
        _gain = gain;
    }

    public void Stop()
    {
        IsStopping = true;
        if (Position <= 0)
        {
            Free();
        }
    }

    public void Free()
    {
        Source = null;
        Clip = null;
    }

    public void AddTo(Span<Vector2> block, float gain)
    {
        // A loop that is asked for before it has been synthesised begins as soon as it is there.
        if (Clip?.Frames is not { } frames)
        {
            return;
        }

        var target = IsStopping ? 0f : gain;
        foreach (ref var frame in block)
        {
            _gain += Math.Clamp(target - _gain, -FadePerFrame, FadePerFrame);
            if (Position >= 0)
            {
                frame += frames[Position] * _gain;
            }

            Position++;
            if (Position == frames.Length && Loops)
            {
                Position = 0;
            }
            else if (Position == frames.Length || (IsStopping && _gain <= 0f))
            {
                Free();
                return;
            }
        }
    }
}
