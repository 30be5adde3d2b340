namespace Taborix.Engine.Timing;

/// <summary>A seeded stream of chance.</summary>
public sealed class Dice(int seed)
{
    private const int FloatSteps = 1 << 24;

    private readonly Random _random = new(seed);

    /// <summary>The stream for everything that decides how the game goes.</summary>
    public static Dice Play => Stage.Current.PlayDice;

    /// <summary>The stream for what is only seen or heard, so that drawing never changes a battle.</summary>
    public static Dice Cosmetic => Stage.Current.CosmeticDice;

    /// <summary>A number from 0 to 1, both included.</summary>
    public float Fraction() => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A number between the two, both included.</summary>
    public float Between(float min, float max) => min + (max - min) * Fraction();

    /// <summary>A whole number from min up to but not including max; min when there is none.</summary>
    public int Below(int max, int min = 0) => max > min ? _random.Next(min, max) : min;

    public Vector2 InUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Fraction());
    }

    public Vector3 OnUnitSphere()
    {
        var height = Between(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Between(0f, MathF.Tau));
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - height * height), height);
    }

    public Vector3 InUnitBall() => OnUnitSphere() * MathF.Cbrt(Fraction());
}
