/*
 * Holds the fixed messages that SaveFile hands to its tell callback; PlayerFiles passes each on,
 * or queues it until someone listens.
 */
namespace Taborix.Engine.Storage;

/// <summary>Something the player has to know about the save, in words fit for the screen.</summary>
public sealed record SaveNotice(string Text)
{
    public static SaveNotice RestoredFromBackup { get; } =
        new("Your save was damaged, so the backup has taken its place. Your latest progress may be missing.");

    public static SaveNotice StartedAnew { get; } =
        new("Your save was damaged and there is no sound backup, so a new game has begun. The old file was kept.");

    public static SaveNotice Unreadable { get; } =
        new("Your save cannot be read, so progress is not being saved. Check the file, then start the game again.");

    /// <summary>
    /// Told when a flush fails after none was failing; further failures stay quiet until a success
    /// brings SavingAgain.
    /// </summary>
    public static SaveNotice NotSaving { get; } =
        new("Progress is not being saved: the disk is full or read-only. The game will keep trying.");

    public static SaveNotice SavingAgain { get; } = new("Progress is being saved again.");
}
