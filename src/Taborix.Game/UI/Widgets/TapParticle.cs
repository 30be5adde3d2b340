using Taborix.Engine.Effects;

namespace UI.ParticlesUI;

/// <summary>Leaves a paw print and a ripple wherever the screen is touched.</summary>
public sealed class TapParticle(ParticlePanel ripple) : ParticleUIHandler
{
    public static TapParticle Create()
    {
        var ripple = new ParticlePanel("interface/tap_ripple");
        return Make.Canvas("Tap ripple", Layer.Notice).With(ripple).Add(new TapParticle(ripple));
    }

    public override void OnAnyTouchDownPosition(InputEntity entity, Vector2 value)
    {
        ripple.Position = new Vector3(value, 0f);
        ripple.Effect.Play();
    }
}
