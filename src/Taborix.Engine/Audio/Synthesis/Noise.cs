namespace Taborix.Engine.Audio.Synthesis;

/// <summary>White noise that is the same at every run, and needs no dice from the game's thread.</summary>
internal sealed class Noise(uint seed)
{
    private uint _state = seed * 2654435761u | 1u;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
