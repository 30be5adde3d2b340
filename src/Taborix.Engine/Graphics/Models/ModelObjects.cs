using Taborix.Engine.Animation;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>Shorthands for the templates that put models into the scene.</summary>
public static class ModelObjects
{
    /// <summary>Adds a child object that shows the model.</summary>
    public static ModelRenderer AddModel(this SceneObject parent, Model model) =>
        parent.AddChild(model.Name).Add(new ModelRenderer(model));

    /// <summary>Adds an animator that poses the model with its own clips.</summary>
    public static Animator Animate(this ModelRenderer renderer)
    {
        var clips = renderer.Model.Clips
            ?? throw new InvalidOperationException($"The model \"{renderer.Model.Name}\" has no clips.");
        var animator = renderer.Owner.Add(new Animator(clips));
        renderer.PoseSource = animator;
        return animator;
    }
}
