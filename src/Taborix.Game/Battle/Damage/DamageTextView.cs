/*
 * Shows one damage number from its appearance to its end. Link registers the view on its entity,
 * and OnDamageText then sets place, style and figure and puts both clocks back to zero, which a
 * reused view depends on. OnSimulate runs the clocks one after the other: _risen goes to 1 first,
 * then _faded, and after that the entity is destroyed.
 */
namespace DamageText;

/// <summary>A number that pops up over an enemy, rises on real time and then fades on game time.</summary>
/// <remarks>It keeps its own clocks instead of tweens, because a battle shows hundreds of numbers a second.</remarks>
public sealed class DamageTextView(WorldCanvas canvas, Label text) : PoolItem, IDamageTextListener
{
    private const float RiseHeight = 0.9f;
    private const float RiseSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float PopScale = 1.4f;
    private const float PixelsPerPoint = 7.5f;
    private const float AboveHealthBarPixels = 22f;

    private static readonly Style Plain = new(Color.White, Points: 7f);
    private static readonly Style Critical = new(Theme.Gold, Points: 9f);
    private static readonly Style Burning = new(Color.Hex(0xff9447), Points: 5f, ShiftX: -0.5f);

    private Color _color;
    private float _risen;
    private float _faded;

    public static Template<DamageTextView> Template { get; } = new("Damage number", Build);

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.AddDamageTextListener(this);
    }

    /// <remarks>A canvas faces the camera by itself, whatever the rotation.</remarks>
    public void OnDamageText(GameEntity entity, Vector3 position, Vector3 rotation, DamageType damageType, float damage)
    {
        // Bomb, laser, player and untyped hits all share the plain style.
        var style = damageType switch
        {
            DamageType.Crit => Critical,
            DamageType.Burning => Burning,
            _ => Plain,
        };
        Owner.Position = position + Vector3.UnitX * style.ShiftX;
        text.FontSize = style.Points * PixelsPerPoint;
        text.Color = _color = style.Color;
        // Rounds up, so a hit of 0.2 shows as 1 and not as 0.
        text.SetNumber((int)MathF.Ceiling(damage));
        _faded = 0f;
        // Also puts height and scale back to their starting values, which an earlier use would
        // have left at the end of the rise.
        RiseTo(0f);
    }

    public void EndAnimation() => MyGameEntity.Destroy();

    protected override void OnSimulate()
    {
        if (_risen < 1f)
        {
            // The cap makes the rise end exactly at full height and normal size, however long the
            // last frame was. While game time stands, the number still rises but then waits,
            // opaque, for the fade.
            RiseTo(MathF.Min(1f, _risen + GameTime.RealDelta / RiseSeconds));
            return;
        }

        _faded += GameTime.Delta / FadeSeconds;
        if (_faded < 1f)
        {
            text.Color = Color.Lerp(_color, Color.Clear, Ease.InQuad.At(_faded));
        }
        else
        {
            EndAnimation();
        }
    }

    private static DamageTextView Build()
    {
        var root = new SceneObject();
        var canvas = root.AddChild(new WorldCanvas("Number"));
        var text = canvas.AddChild(new Label("", Theme.BodySize, Theme.Outlined).At(0f, AboveHealthBarPixels));
        return root.Add(new DamageTextView(canvas, text));
    }

    private void RiseTo(float share)
    {
        _risen = share;
        canvas.LocalPosition = Vector3.UnitY * (RiseHeight * Ease.OutQuad.At(share));
        // The share is reversed, so the number starts at 1.4 times its size and shrinks fast:
        // halfway up, 0.5 to the fifth power is about 0.03, which gives a scale of 1.0125.
        canvas.LocalScale = new Vector3(float.Lerp(1f, PopScale, Ease.InQuint.At(1f - share)));
    }

    private sealed record Style(Color Color, float Points, float ShiftX = 0f);
}
