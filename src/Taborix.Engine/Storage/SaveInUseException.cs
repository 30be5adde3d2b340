namespace Taborix.Engine.Storage;

/// <summary>Another copy of the game is playing on the same save; the message is meant for the player.</summary>
public sealed class SaveInUseException(Exception cause)
    : IOException("Taborix is already running on this save. Close the other copy first.", cause);
