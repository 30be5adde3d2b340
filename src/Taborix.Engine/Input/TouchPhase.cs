namespace Taborix.Engine.Input;

/// <summary>How far a touch has come.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}
