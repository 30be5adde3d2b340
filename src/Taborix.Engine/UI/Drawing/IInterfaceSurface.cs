using Taborix.Engine.Graphics;

namespace Taborix.Engine.UI;

/// <summary>
/// What a host draws the interface with. Places are in design pixels, later calls cover earlier ones.
/// </summary>
public interface IInterfaceSurface
{
    /// <summary>Draws a part of a sprite, or plain colour when there is none.</summary>
    /// <param name="sprite">The picture.</param>
    /// <param name="size">How large the whole sprite is shown, before the paint's zoom.</param>
    /// <param name="place">Where the part goes.</param>
    /// <param name="part">The part, in shares of the sprite from its bottom left.</param>
    /// <param name="paint">Its colour and clipping.</param>
    void DrawPicture(Sprite? sprite, Vector2 size, in Quad place, in Quad part, in Paint paint);

    /// <summary>Draws a letter; the frame takes ems from the pen's position to the screen.</summary>
    void DrawLetter(LetterShape shape, float fontSize, in Matrix3x2 frame, in Paint paint);

    void DrawModel(ModelView view, in Quad place, in Paint paint);
}
