using Taborix.Engine.Scenes;

namespace Taborix.Engine.Effects;

/// <summary>Shorthands for the templates that put particle effects into the scene.</summary>
public static class EffectObjects
{
    /// <summary>Adds an idle effect on a child object of its own.</summary>
    public static ParticleEffect AddEffect(this SceneObject parent, string recipeName, Vector3 offset = default) =>
        parent.AddChild(recipeName, offset).Add(new ParticleEffect(recipeName));
}
