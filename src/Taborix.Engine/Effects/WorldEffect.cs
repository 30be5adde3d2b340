using Taborix.Engine.Scenes;

namespace Taborix.Engine.Effects;

/// <summary>Something made of flat pictures that is drawn among the models for as long as it runs.</summary>
public abstract class WorldEffect : SceneBehaviour
{
    /// <summary>Draws the part of the effect that lies in the given layer.</summary>
    internal abstract void Draw(in EffectBrush brush, EffectLayer layer);

    protected override void OnEnabled() => Stage.Current.Effects.Add(this);

    protected override void OnDisabled() => Stage.Current.Effects.Remove(this);
}
