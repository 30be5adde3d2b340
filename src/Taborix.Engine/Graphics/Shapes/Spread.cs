namespace Taborix.Engine.Graphics.Shapes;

/// <summary>Reads a list of values as if they were spread evenly along a shape.</summary>
internal static class Spread
{
    /// <summary>The values on either side of a place from 0 to 1, and the share of the way between them.</summary>
    public static (T From, T To, float Share) At<T>(T[] values, float along)
    {
        var place = along * (values.Length - 1);
        var index = (int)place;
        return (values[index], values[Math.Min(index + 1, values.Length - 1)], place - index);
    }
}
