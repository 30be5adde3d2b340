namespace Taborix.Desktop.World;

/// <summary>A corner as the toon shader takes it.</summary>
/// <param name="Position">In the axes of the view: x right, y up, z away.</param>
/// <param name="Light">How squarely it faces the light, from -1 to 1.</param>
/// <param name="Color">Premultiplied, one byte a channel, red lowest.</param>
public readonly record struct ToonVertex(Vector3 Position, float Light, uint Color)
{
    /// <summary>The light at which a colour is shown just as it is.</summary>
    public const float PlainLight = 0.5f;

    public static uint Pack(Vector3 color, float alpha)
    {
        var bytes = new Vector4(Vector3.Min(color, Vector3.One), 1f) * (alpha * byte.MaxValue);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | (int)bytes.W << 24);
    }
}
