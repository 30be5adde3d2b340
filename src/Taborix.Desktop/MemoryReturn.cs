using System.Runtime.InteropServices;
using Taborix.Engine.Scenes;

namespace Taborix.Desktop;

/// <summary>
/// Hands the memory that a level leaves behind back to the system. The C library keeps what the renderer and the
/// rasteriser free for later use, so that without this the game would go on holding the most it has ever needed.
/// </summary>
internal sealed partial class MemoryReturn
{
    private const int MmapThreshold = -3;

    /// <summary>
    /// Blocks from this size up are mapped on their own, and unmapped when freed. Left to itself, the C library
    /// raises this bound to the largest block freed so far, which puts textures into the heap and splinters it.
    /// </summary>
    private const int OwnMappingBytes = 1 << 20;

    private readonly bool _onLinux = OperatingSystem.IsLinux();

    // Only the number: holding the object would keep a level that has gone alive.
    private int? _levelHash;

    public MemoryReturn()
    {
        if (_onLinux)
        {
            MallOpt(MmapThreshold, OwnMappingBytes);
        }
    }

    /// <summary>Trims the native heap whenever the level on the stage is another than at the last look.</summary>
    public void Look(SceneObject? level)
    {
        var hash = level?.GetHashCode();
        if (hash == _levelHash)
        {
            return;
        }

        _levelHash = hash;
        if (_onLinux)
        {
            // A millisecond or so, in a frame that the loading curtain covers.
            MallocTrim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
