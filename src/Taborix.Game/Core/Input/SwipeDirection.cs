namespace TouchScripts;

/// <summary>The direction of a swipe, named opposite to the way the finger moved.</summary>
public enum SwipeDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
