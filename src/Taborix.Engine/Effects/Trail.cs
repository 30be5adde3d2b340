using Taborix.Engine.Graphics;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>A streak that tapers and fades along the way that its object has just come.</summary>
public sealed class Trail(Color color, float width) : WorldEffect
{
    private const int MostPoints = 12;

    private readonly List<(Vector3 Place, float Time)> _points = new(MostPoints);
    private readonly Ribbon _ribbon = new();

    /// <summary>For how much game time a point of the way stays visible.</summary>
    public float Seconds { get; set; } = 0.25f;

    /// <summary>When false the streak no longer follows the object, and what there is of it fades.</summary>
    public bool IsEmitting { get; set; } = true;

    public void Clear() => _points.Clear();

    internal override void Draw(in EffectBrush brush, EffectLayer layer)
    {
        if (layer != EffectLayer.Air || _points.Count == 0 || Seconds <= 0)
        {
            return;
        }

        var front = brush.Point(IsEmitting ? Owner.Position : _points[^1].Place);
        Vector2? frontSide = null;
        var halfWidth = width * brush.PixelsPerUnit / 2;
        var freshness = 1f;
        for (var i = _points.Count - 1; i >= 0 && freshness > 0; i--)
        {
            var back = brush.Point(_points[i].Place);
            if (back == front)
            {
                continue;
            }

            freshness = MathF.Max(0, 1 - ((GameTime.Now - _points[i].Time) / Seconds));
            var backSide = Ribbon.SideOf(front - back) * (halfWidth * freshness);
            _ribbon.Draw(brush, back, backSide, front, frontSide ?? backSide, color.WithAlpha(color.A * freshness));
            (front, frontSide) = (back, backSide);
        }
    }

    protected override void OnLateFrame()
    {
        var isDue = _points.Count == 0 || GameTime.Now - _points[^1].Time > Seconds / (MostPoints - 1);
        if (!IsEmitting || !isDue)
        {
            return;
        }

        if (_points.Count == MostPoints)
        {
            _points.RemoveAt(0);
        }

        _points.Add((Owner.Position, GameTime.Now));
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Clear();
    }
}
