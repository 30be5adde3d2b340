using Taborix.Engine.UI;

namespace Taborix.Game.Core.Services;

/// <summary>Bends a line of text along a curve, turning each character to follow its slope.</summary>
public sealed class WrapRichText(Label richText) : SceneBehaviour
{
    /// <summary>The share of the text's width over which the slope is measured.</summary>
    private const float SlopeStep = 0.0001f;

    /// <summary>The lift from the left edge (0) to the right edge (1); by default an arch that is 1 high.</summary>
    public Func<float, float> VertexCurve { get; init; } = static x => 4f * x * (1f - x);

    /// <summary>Design pixels of lift for a curve value of 1.</summary>
    public float CurveScale { get; init; } = 1f;

    /// <summary>Bends the present text; another text is straight until this is called again.</summary>
    public void WarpText()
    {
        richText.ResetGlyphs();
        var bounds = richText.TextBounds;
        foreach (ref var glyph in richText.Glyphs)
        {
            if (!glyph.IsVisible)
            {
                continue;
            }

            var foot = (glyph.Quad.BottomLeft + glyph.Quad.BottomRight) / 2f;
            var place = (foot.X - bounds.Min.X) / bounds.Width;
            var lift = LiftAt(place);
            var angle = MathF.Atan2(LiftAt(place + SlopeStep) - lift, SlopeStep * bounds.Width);
            var bend = Matrix3x2.CreateRotation(angle, foot) * Matrix3x2.CreateTranslation(0f, lift);
            glyph.Quad = glyph.Quad.Transform(bend);
        }
    }

    protected override void OnStart() => WarpText();

    private float LiftAt(float place) => VertexCurve(Math.Clamp(place, 0f, 1f)) * CurveScale;
}
