using Taborix.Engine.UI;

namespace Taborix.Desktop.Interface;

/// <summary>Where a picture lies in a texture of premultiplied colours.</summary>
/// <param name="Texture">The texture's name in OpenGL; 0 for plain colour, which goes with any texture.</param>
/// <param name="BottomLeft">The texture coordinates of the picture's bottom left corner.</param>
/// <param name="TopRight">Those of its top right corner.</param>
public readonly record struct AtlasRegion(uint Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    /// <summary>Plain white; the shader knows it by its negative coordinates.</summary>
    public static AtlasRegion Plain { get; } = new(0, -Vector2.One, -Vector2.One);

    /// <summary>The texture coordinates of a point given in shares of the picture.</summary>
    public Vector2 At(Vector2 share) => new Rect(BottomLeft, TopRight).PointAt(share);
}
