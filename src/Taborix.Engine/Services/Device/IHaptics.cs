namespace Taborix.Engine.Services;

/// <summary>Makes the device vibrate briefly.</summary>
public interface IHaptics
{
    void Play(HapticPreset preset);
}
