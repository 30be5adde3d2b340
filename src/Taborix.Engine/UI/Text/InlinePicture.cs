using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>A picture that texts may call up by a short name.</summary>
public sealed record InlinePicture(Sprite Sprite) : IContentAsset<InlinePicture>
{
    public static string Folder => "art/inline";

    public static InlinePicture Read(ContentNode node) => new(node.Sprite("picture"));
}
