using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Models;

namespace Taborix.Desktop.World;

/// <summary>What is done to the colours of a mesh, and its outline; the width is counted in ink lines.</summary>
public readonly record struct Colouring(Color Tint, Color Emission, Color OutlineColor, float OutlineWidth)
{
    public static Colouring Of(Model model) => new(Color.White, Color.Clear, Model.Ink, model.InkWeight);

    public static Colouring Of(ModelRenderer renderer)
    {
        var leader = renderer;
        while (leader.Bearer is not null)
        {
            leader = leader.Bearer;
        }

        var width = MathF.Max(1f, leader.OutlineWidth) * renderer.Model.InkWeight;
        return new Colouring(leader.Tint, leader.Emission, leader.OutlineColor, width);
    }
}
