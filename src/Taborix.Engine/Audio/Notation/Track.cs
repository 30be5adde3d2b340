/*
 * Turns one symbol of a track's line into the keys to sound and their gain, drawing on the given
 * chord where the symbol refers to it.
 */
using Taborix.Engine.Audio.Synthesis;

namespace Taborix.Engine.Audio.Notation;

/// <summary>One player of a tune, who turns the symbols of a line into keys.</summary>
internal sealed record Track(Patch Patch, float Gain, float Pan, int LowestKey)
{
    private const string Hit = "x";
    private const string SoftHit = "o";
    private const string WholeChord = "*";
    private const float SoftHitGain = 0.55f;

    public float GainOf(string symbol) => symbol == SoftHit ? Gain * SoftHitGain : Gain;

    /// <summary>
    /// Numbers are tried before note names, so "3" is a degree of the chord; note names ignore both
    /// the chord and LowestKey.
    /// </summary>
    public IEnumerable<int> KeysOf(string symbol, Chord chord) => symbol switch
    {
        Hit or SoftHit => [LowestKey],
        WholeChord => chord.KeysFrom(LowestKey).Order(),
        _ when int.TryParse(symbol, out var degree) => [chord.KeyOfDegree(degree, LowestKey)],
        _ => NoteName.ParseAll(symbol),
    };
}
