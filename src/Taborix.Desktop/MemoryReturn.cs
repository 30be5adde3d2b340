using System.Runtime.InteropServices;
using Taborix.Engine.Scenes;

namespace Taborix.Desktop;

/// <summary>
/// Hands the memory that a level leaves behind back to the system. The collector and the C library both keep what
/// is freed for later use, so that without this the game would go on holding the most it has ever needed.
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
    private bool _isReturnDue;
    private bool _isLevelGone;

    public MemoryReturn()
    {
        if (_onLinux)
        {
            MallOpt(MmapThreshold, OwnMappingBytes);
        }
    }

    /// <summary>
    /// Looks at the level on the stage after each frame, and tells whether the level has just gone. The frame after
    /// any change, which the loading curtain covers, hands memory back.
    /// </summary>
    public bool Look(SceneObject? level)
    {
        if (_isReturnDue)
        {
            _isReturnDue = false;
            Return();
        }

        var hash = level?.GetHashCode();
        if (hash == _levelHash)
        {
            return false;
        }

        (_levelHash, _isReturnDue, _isLevelGone) = (hash, true, hash is null);
        return _isLevelGone;
    }

    private void Return()
    {
        // A level leaves tens of megabytes of objects behind, and the collector would keep their room. Compacting
        // them away takes some tens of milliseconds, once a battle.
        if (_isLevelGone)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }

        if (_onLinux)
        {
            MallocTrim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);
}
