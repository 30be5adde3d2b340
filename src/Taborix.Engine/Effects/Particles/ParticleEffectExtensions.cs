using Taborix.Engine.Scenes;

namespace Taborix.Engine.Effects;

/// <summary>Shortens the templates that carry several effects.</summary>
public static class ParticleEffectExtensions
{
    /// <summary>Adds an idle effect on a child object of its own.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, string recipeName, Vector3 offset = default) =>
        parent.AddChild(recipeName, offset).Add(new ParticleEffect(recipeName));
}
