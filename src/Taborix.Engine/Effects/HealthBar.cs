using Taborix.Engine.Graphics;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;

namespace Taborix.Engine.Effects;

/// <summary>A bar at its object that appears with the first wound, and on which lost health lingers in white.</summary>
public sealed class HealthBar : WorldEffect
{
    private const float BorderUnits = 0.07f;
    private const float LingerSeconds = 0.2f;
    private const float DrainSharePerSecond = 1.6f;

    private static readonly Color Ink = Color.Hex(0x2b1d33);
    private static readonly Color Empty = Color.Hex(0x4a3f73);

    // The round ends are the outer quarters of the picture.
    private static readonly Quad LeftEnd = new(new Rect(0, 0, 0.25f, 1));
    private static readonly Quad Stretch = new(new Rect(0.25f, 0, 0.75f, 1));
    private static readonly Quad RightEnd = new(new Rect(0.75f, 0, 1, 1));

    private readonly Sprite _pill = Sprite.Load("particles/pill");
    private float _shareBefore = 1;
    private float _changedAt;

    public HealthBar() => Enabled = false;

    /// <summary>Width and height in world units, whatever the object's scale.</summary>
    public Vector2 Size { get; init; } = new(1.6f, 0.32f);

    public Color Color { get; init; } = Color.Hex(0xff5563);

    /// <summary>The share of health that is left, from 0 to 1.</summary>
    public float Share { get; private set; } = 1;

    private float LingeringShare => MathF.Max(Share, _shareBefore - (DrainingSeconds * DrainSharePerSecond));

    private float DrainingSeconds => MathF.Max(0, GameTime.Now - _changedAt - LingerSeconds);

    /// <summary>Shows the bar; it goes away again once it has drained to nothing.</summary>
    public void Show(float health, float maxHealth)
    {
        _shareBefore = LingeringShare;
        _changedAt = GameTime.Now;
        Share = maxHealth > 0 ? Math.Clamp(health / maxHealth, 0, 1) : 0;
        Enabled = true;
    }

    internal override void Draw(in EffectBrush brush, EffectLayer layer)
    {
        if (layer != EffectLayer.Overlay || LingeringShare <= 0)
        {
            return;
        }

        var middle = brush.Point(Owner.Position);
        var half = Size * (brush.PixelsPerUnit / 2);
        var frame = new Rect(middle - half, middle + half);
        var inside = frame.Grow(-BorderUnits * brush.PixelsPerUnit);
        DrawPill(brush, frame, 1, Ink);
        DrawPill(brush, inside, 1, Empty);
        DrawPill(brush, inside, LingeringShare > Share ? LingeringShare : 0, Color.White);
        DrawPill(brush, inside, Share, Color);
    }

    private void DrawPill(in EffectBrush brush, Rect box, float share, Color color)
    {
        if (share <= 0)
        {
            return;
        }

        var (left, bottom, top) = (box.Min.X, box.Min.Y, box.Max.Y);
        var right = left + (box.Width * share);
        var end = MathF.Min(box.Height, right - left) / 2;
        var detail = _pill.Size.X;
        brush.Picture(_pill, detail, new Quad(new Rect(left, bottom, left + end, top)), LeftEnd, color);
        brush.Picture(_pill, detail, new Quad(new Rect(left + end, bottom, right - end, top)), Stretch, color);
        brush.Picture(_pill, detail, new Quad(new Rect(right - end, bottom, right, top)), RightEnd, color);
    }
}
