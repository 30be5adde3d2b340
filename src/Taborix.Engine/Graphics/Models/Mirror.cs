namespace Taborix.Engine.Graphics.Models;

/// <summary>The factors that take something from a model's right side to its left.</summary>
internal static class Mirror
{
    public static Vector3 OfPoints => new(-1f, 1f, 1f);

    public static Vector3 OfAngles => new(1f, -1f, -1f);
}
