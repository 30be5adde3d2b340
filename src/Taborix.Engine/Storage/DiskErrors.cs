namespace Taborix.Engine.Storage;

/// <summary>Tells the failures of a disk, which the game outlives, from faults of the program.</summary>
internal static class DiskErrors
{
    public static bool IsDiskError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
