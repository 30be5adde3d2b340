namespace Taborix.Engine.Graphics;

/// <summary>The portrait screen that the game is laid out on: origin bottom left, y up, whatever the window.</summary>
public static class DesignSpace
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2f;
}
