namespace Taborix.Engine.Audio.Synthesis;

/// <summary>All that the synthesiser needs to make a clip.</summary>
/// <param name="Notes">What is played.</param>
/// <param name="Seconds">The length of the clip.</param>
/// <param name="IsSeamless">Whether what rings on past the end is heard at the beginning, for looping.</param>
/// <param name="Room">The share of the sound that the room gives back, from 0 to 1.</param>
/// <param name="LoudnessDecibels">The level that the clip is brought to, relative to full scale.</param>
public sealed record Arrangement(
    IReadOnlyList<Note> Notes,
    float Seconds,
    bool IsSeamless,
    float Room,
    float LoudnessDecibels);

/// <summary>One tone of a patch, placed in time and between the left (-1) and the right (1).</summary>
public readonly record struct Note(Patch Patch, float Hertz, float StartSeconds, float Seconds, float Gain, float Pan);
