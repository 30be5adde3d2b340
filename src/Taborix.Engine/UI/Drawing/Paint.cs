using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>How one piece of the interface is put on the screen.</summary>
/// <param name="Color">The tint, with the alpha of all groups above multiplied in.</param>
/// <param name="Finish">What is done to the picture's own colours.</param>
/// <param name="Clip">The part of the screen outside which nothing is drawn.</param>
/// <param name="Zoom">How much the piece is enlarged by its own scale and its ancestors'.</param>
public readonly record struct Paint(Color Color, Finish Finish, Rect Clip, float Zoom);

/// <summary>A character grown all round by so many ems: 0 for the letter itself, more for its outline.</summary>
public readonly record struct LetterShape(FontWeight Weight, char Character, float GrowthEms);

/// <summary>What is done to a picture's colours as it is drawn.</summary>
public enum Finish
{
    Normal,

    /// <summary>Drained of colour.</summary>
    Greyed,

    /// <summary>Added to what is beneath, as light is.</summary>
    Glowing,

    /// <summary>The tint alone, in the picture's shape.</summary>
    Silhouette,

    /// <summary>The tint alone, wherever the picture is not.</summary>
    Stencil,
}
