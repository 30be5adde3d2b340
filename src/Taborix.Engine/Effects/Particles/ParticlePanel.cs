/*
 * Hosts a ParticleEffect that keeps its own clock, and draws it with the panel's brush, whose
 * screen transform serves as the effect's placement.
 */
using Taborix.Engine.UI;

namespace Taborix.Engine.Effects;

/// <summary>Shows a particle effect at its pivot, in the interface's own order and on real time.</summary>
public sealed class ParticlePanel : Graphic
{
    public ParticlePanel(ParticleRecipe recipe, bool playsWhenShown = false)
        : base(nameof(ParticlePanel))
    {
        // Being in a panel makes the effect skip its drawing in the world and keeps round shapes
        // in the screen's plane.
        Effect = Add(
            new ParticleEffect(recipe) { IsInPanel = true, IsRealTime = true, PlaysWhenShown = playsWhenShown });
    }

    public ParticlePanel(string recipeName, bool playsWhenShown = false)
        : this(ParticleRecipe.Load(recipeName), playsWhenShown)
    {
    }

    public ParticleEffect Effect { get; }

    internal override bool DrawsAnywhere => true;

    internal override void Draw(in Brush brush)
    {
        var onScreen = EffectBrush.OnScreen(brush with { Alpha = brush.Alpha * Alpha });
        // Without a layer, ground and air emitters are drawn together in recipe order.
        Effect.Draw(onScreen, new Matrix4x4(brush.ToScreen), layer: null);
    }
}
