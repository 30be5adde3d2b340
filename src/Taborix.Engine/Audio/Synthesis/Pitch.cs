namespace Taborix.Engine.Audio.Synthesis;

/// <summary>Equal temperament, with keys counted in semitones from C0.</summary>
internal static class Pitch
{
    public const int Octave = 12;
    public const float HertzOfA4 = 440f;

    private const int KeyOfA4 = 57;

    public static float Factor(float semitones) => float.Exp2(semitones / Octave);

    public static float Hertz(int key) => HertzOfA4 * Factor(key - KeyOfA4);
}
