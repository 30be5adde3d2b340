namespace Taborix.Engine.Audio;

/// <summary>Keeps a stream below full scale, hearing one block ahead to turn it down smoothly and in time.</summary>
internal sealed class Limiter
{
    public const int BlockFrames = 64;

    private const float Ceiling = 0.95f;
    private const float RecoveryPerSecond = 2.5f;
    private const float RecoveryPerBlock = RecoveryPerSecond * BlockFrames * SoundFormat.SecondsPerFrame;

    private readonly Vector2[] _held = new Vector2[BlockFrames];
    private float _heldLimit = 1f;
    private float _gain = 1f;

    /// <summary>Takes a block and puts the previous one, limited, in its place.</summary>
    public void Exchange(Span<Vector2> block)
    {
        var limit = Ceiling / MathF.Max(SoundFormat.Peak(block), Ceiling);
        var target = MathF.Min(MathF.Min(limit, _heldLimit), _gain + RecoveryPerBlock);
        for (var i = 0; i < BlockFrames; i++)
        {
            var gain = float.Lerp(_gain, target, (i + 1f) / BlockFrames);
            (block[i], _held[i]) = (_held[i] * gain, block[i]);
        }

        _gain = target;
        _heldLimit = limit;
    }
}
