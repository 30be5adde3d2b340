namespace Taborix.Engine.Services;

/// <summary>What the game may know about the machine it runs on.</summary>
public sealed record DeviceFacts(string UniqueId, int MemoryMegabytes)
{
    private const int BytesPerMegabyte = 1024 * 1024;
    private const ulong HashMultiplier = 1099511628211;

    public static DeviceFacts OfThisMachine()
    {
        // String.GetHashCode differs from run to run, and the id must not.
        var id = Environment.MachineName.Aggregate(1UL, (hash, letter) => (hash ^ letter) * HashMultiplier);
        var memoryBytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;
        return new DeviceFacts($"{id:x16}", (int)(memoryBytes / BytesPerMegabyte));
    }
}
