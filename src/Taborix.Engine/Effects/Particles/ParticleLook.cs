/*
 * Holds the visual settings of one emitter and turns a particle's age into size, colour and
 * orientation. Emitter asks for a size and a colour once, at birth; ParticleCloud then calls Draw
 * for each live particle, which changes nothing in it. Axes gives the picture's two directions on
 * the screen, which Draw scales by half the size.
 */
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using Taborix.Engine.Timing;

namespace Taborix.Engine.Effects;

/// <summary>How an emitter's particles look over their life, and the drawing of one.</summary>
internal sealed class ParticleLook(ContentNode node)
{
    private readonly Sprite _picture = node.Sprite("picture");
    private readonly ParticleFacing _facing = node.Enum<ParticleFacing>("facing", ParticleFacing.Camera);
    private readonly bool _isAdditive = node.Bool("additive", false);
    private readonly Spread _size = Spread.Read(node, "size");
    private readonly List<float> _sizes = node.OptionalList("sizes", ContentValues.AsFloat);
    private readonly List<Color> _colors = node.OptionalList("colors", ContentValues.AsColor);
    private readonly List<Color> _tints = node.OptionalList("tints", ContentValues.AsColor);
    private readonly float _fadeShare = node.Float("fade", 0);
    private readonly float _stretch = node.Float("stretch", 0);
    private readonly float _flipsPerSecond = node.Float("flutter", 0);

    public EffectLayer Layer => _facing == ParticleFacing.Ground ? EffectLayer.Ground : EffectLayer.Air;

    public float PickSize() => _size.Draw();

    public Color PickColor() => _colors.Count == 0 ? Color.White : _colors[Dice.Cosmetic.Below(_colors.Count)];

    public void Draw(in EffectBrush brush, in Particle particle, Vector3 place)
    {
        // Stays below 1, because Emitter.Fly drops a particle as soon as its age reaches its life.
        var progress = particle.Age / particle.Life;
        var half = particle.Size * particle.Scale * Along(_sizes, progress, 1f, float.Lerp) / 2;
        var color = particle.Color * Along(_tints, progress, Color.White, Color.Lerp);
        // With a fade of 0.25, a progress of 0.9 leaves 0.4 of the alpha. A fade of 0 never gets
        // in here, so there is no division by zero.
        if (1 - progress < _fadeShare)
        {
            color = color.WithAlpha(color.A * (1 - progress) / _fadeShare);
        }

        var (across, up) = Axes(brush, particle);
        if (_flipsPerSecond > 0)
        {
            // The cosine narrows the picture to nothing and then mirrors it, which looks like a
            // leaf turning over.
            across *= MathF.Cos(((particle.Age * _flipsPerSecond) + particle.Phase) * MathF.Tau);
        }

        // Uses the emitter's largest size, so that its particles ask for the same detail at the
        // same scale.
        var detail = _size.Most * particle.Scale * brush.PixelsPerUnit;
        brush.Picture(_picture, detail, brush.Point(place), across * half, up * half, color, _isAdditive);
    }

    // The keys are spread evenly over the particle's life.
    private static T Along<T>(List<T> keys, float progress, T fallback, Func<T, T, float, T> mix)
    {
        if (keys.Count == 0)
        {
            return fallback;
        }

        // With three keys and a progress of 0.75 the place is 1.5, halfway between the second and
        // third. A single key is mixed with itself.
        var place = progress * (keys.Count - 1);
        var index = (int)place;
        return mix(keys[index], keys[Math.Min(index + 1, keys.Count - 1)], place - index);
    }

    private (Vector2 Across, Vector2 Up) Axes(in EffectBrush brush, in Particle particle)
    {
        if (_facing == ParticleFacing.Motion)
        {
            // Birth multiplied the velocity by the scale and Draw applies the scale to both axes,
            // so it is taken out here to count once. Fly lets no particle with a scale of 0
            // through.
            var motion = brush.Direction(particle.Velocity / particle.Scale);
            var side = Ribbon.SideOf(motion) * brush.PixelsPerUnit;
            // Turning the side back by a quarter gives the direction of motion at unit length, to
            // which the stretch adds in proportion to speed. Without motion on the screen both
            // axes are zero.
            return (new Vector2(side.Y, -side.X) + (motion * _stretch), side);
        }

        // The spin counts over the whole age, which is why Emitter.Fly adds to the angle when a
        // bounce cuts the spin; the picture would jump otherwise.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + (particle.Spin * particle.Age)));
        return _facing == ParticleFacing.Ground
            ? (brush.Direction(new Vector3(cos, 0, sin)), brush.Direction(new Vector3(-sin, 0, cos)))
            : (new Vector2(cos, sin) * brush.PixelsPerUnit, new Vector2(-sin, cos) * brush.PixelsPerUnit);
    }
}
