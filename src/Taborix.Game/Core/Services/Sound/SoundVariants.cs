using Taborix.Engine.Audio;

namespace Taborix.Game.Core.Services;

/// <summary>Several takes of one sound, handed out at random but never more than twice in a row.</summary>
public sealed class SoundVariants(IReadOnlyList<SoundClip> clips)
{
    private int _lastIndex;
    private int _repeatCount;

    public SoundClip Next()
    {
        (_lastIndex, _repeatCount) = Helper.SelectRandomIndex(clips.Count, _lastIndex, _repeatCount);
        return clips[_lastIndex];
    }
}
