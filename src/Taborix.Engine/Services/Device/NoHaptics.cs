namespace Taborix.Engine.Services;

/// <summary>The haptics of a computer, which has nothing to vibrate with.</summary>
public sealed class NoHaptics : IHaptics
{
    public void Play(HapticPreset preset)
    {
    }
}
