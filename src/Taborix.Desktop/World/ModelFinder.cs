using Taborix.Engine.Graphics.Landscapes;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;

namespace Taborix.Desktop.World;

/// <summary>Walks a tree, on the stage or off it, for the models and the scenery that are switched on.</summary>
internal sealed class ModelFinder
{
    /// <summary>The models found, each with the matrix from its object to the space above the tree.</summary>
    public List<(ModelRenderer Renderer, Matrix4x4 Placement)> Models { get; } = [];

    public Scenery? Scenery { get; private set; }

    public void Search(SceneObject root)
    {
        Models.Clear();
        Scenery = null;
        Visit(root, Matrix4x4.Identity);
    }

    private void Visit(SceneObject item, in Matrix4x4 above)
    {
        // Models inside the interface belong to their panels.
        if (!item.IsActiveSelf || item is Widget)
        {
            return;
        }

        var local = Matrix4x4.CreateScale(item.LocalScale) * Matrix4x4.CreateFromQuaternion(item.LocalRotation);
        local.Translation = item.LocalPosition;
        var placement = local * above;
        for (var i = 0; i < item.Behaviours.Count; i++)
        {
            switch (item.Behaviours[i])
            {
                case ModelRenderer { Enabled: true } model:
                    Models.Add((model, placement));
                    break;
                case SceneryRenderer { Enabled: true } scenery:
                    Scenery = scenery.Scenery;
                    break;
            }
        }

        for (var i = 0; i < item.Children.Count; i++)
        {
            Visit(item.Children[i], placement);
        }
    }
}
