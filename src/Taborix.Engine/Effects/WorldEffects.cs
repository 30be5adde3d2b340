using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Engine.Effects;

/// <summary>The running effects of the world, which a host draws layer by layer, the oldest first.</summary>
public sealed class WorldEffects
{
    private readonly List<WorldEffect> _effects = [];

    public void Draw(IInterfaceSurface surface, Camera camera, EffectLayer layer)
    {
        var brush = EffectBrush.Through(camera, surface);
        foreach (var effect in _effects)
        {
            effect.Draw(brush, layer);
        }
    }

    internal void Add(WorldEffect effect) => _effects.Add(effect);

    internal void Remove(WorldEffect effect) => _effects.Remove(effect);
}
