namespace Taborix.Engine.UI;

/// <summary>How a sprite is brought to the size of its image.</summary>
public enum ImageFit
{
    /// <summary>Fills the rectangle; a sprite with a border is nine-sliced.</summary>
    Stretch,

    /// <summary>As large as fits without distortion, in the middle.</summary>
    KeepAspect,

    Tile,
}
