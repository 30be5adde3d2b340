using System.Runtime.InteropServices;
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Desktop.Interface;

/// <summary>One corner of a batched triangle, laid out as the shader reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector2 Position, Vector2 TexturePoint, uint Tint, uint Treatment)
{
    public QuadVertex(Vector2 position, Vector2 texturePoint, Color color, Finish finish)
        : this(position, texturePoint, TintOf(color, finish), TreatmentOf(finish))
    {
    }

    /// <summary>The point so far along the way to another corner of the same colour.</summary>
    public QuadVertex Towards(in QuadVertex other, float share) => this with
    {
        Position = Vector2.Lerp(Position, other.Position, share),
        TexturePoint = Vector2.Lerp(TexturePoint, other.TexturePoint, share),
    };

    /// <summary>
    /// A premultiplied colour that hides nothing is added to what is beneath, so light needs no other blend.
    /// </summary>
    private static uint TintOf(Color color, Finish finish) =>
        Pack(new Vector4(color.R, color.G, color.B, finish == Finish.Glowing ? 0 : 1) * Math.Clamp(color.A, 0, 1));

    private static uint TreatmentOf(Finish finish) => finish switch
    {
        Finish.Greyed => Pack(Vector4.UnitX),
        Finish.Silhouette => Pack(Vector4.UnitY),
        Finish.Stencil => Pack(Vector4.UnitY + Vector4.UnitZ),
        _ => 0,
    };

    private static uint Pack(Vector4 shares)
    {
        var bytes = Vector4.Clamp(shares, Vector4.Zero, Vector4.One) * byte.MaxValue + new Vector4(0.5f);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }
}
