namespace Taborix.Engine.Audio;

/// <summary>Which of the player's two switches a source answers to.</summary>
public enum SoundBus
{
    Effects,
    Music,
}
