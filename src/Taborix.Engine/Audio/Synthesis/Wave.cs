namespace Taborix.Engine.Audio.Synthesis;

/// <summary>The raw sound that a layer starts from.</summary>
public enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
    Pluck,
}
