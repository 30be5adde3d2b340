using Taborix.Engine.Graphics;

namespace Taborix.Engine.Effects;

/// <summary>A square picture that lies on the ground under its object, and turns and scales with it.</summary>
public sealed class Decal(Sprite sprite, float size) : WorldEffect
{
    public Color Color { get; set; } = Color.White;

    internal override void Draw(in EffectBrush brush, EffectLayer layer)
    {
        if (layer != EffectLayer.Ground || Color.A <= 0)
        {
            return;
        }

        var half = Owner.Scale * (size / 2);
        var across = brush.Direction(Owner.Right with { Y = 0 } * half.X);
        var up = brush.Direction(Owner.Forward with { Y = 0 } * half.Z);
        var middle = brush.Point(Owner.Position with { Y = 0 });
        brush.Picture(sprite, 2 * half.X * brush.PixelsPerUnit, middle, across, up, Color, glows: false);
    }
}
