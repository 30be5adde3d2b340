using Microsoft.Win32.SafeHandles;

namespace Taborix.Engine.Storage;

/// <summary>Keeps a second copy of the game out of a folder; the system lets go of it when the process ends.</summary>
internal sealed class FolderLock(string folder) : IDisposable
{
    private const string FileName = "taborix.lock";
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private SafeFileHandle? _handle;

    public bool IsHeld => _handle is not null;

    /// <summary>Creates the folder if need be and takes it, unless it is already held.</summary>
    /// <exception cref="SaveInUseException">Another copy of the game holds it.</exception>
    public void Take()
    {
        if (IsHeld)
        {
            return;
        }

        Directory.CreateDirectory(folder);
        try
        {
            var path = Path.Combine(folder, FileName);
            _handle = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            throw new SaveInUseException(error);
        }
    }

    public void Dispose() => _handle?.Dispose();
}
