using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Tweening;

namespace Taborix.Game.Core.Services;

/// <summary>Lights an enemy up when it is hit, and lets the light die down again in the same time.</summary>
public sealed class Flasher(Color flashColor, float flashDuration, params ModelRenderer[] renderers) : SceneBehaviour
{
    /// <summary>A hit during a flash starts it again from the colour it has reached.</summary>
    public void DoFlash()
    {
        foreach (var renderer in renderers)
        {
            Tween.KillAll(renderer);
            GlowTo(renderer, flashColor).Then(() => GlowTo(renderer, Color.Clear));
        }
    }

    private Tween GlowTo(ModelRenderer renderer, Color color) => Tweens
        .To(() => renderer.Emission, value => renderer.Emission = value, color, flashDuration)
        .KeyedTo(renderer)
        .BoundTo(Owner);
}
