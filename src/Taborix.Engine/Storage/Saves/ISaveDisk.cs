namespace Taborix.Engine.Storage;

/// <summary>The operations on save files; each happens whole or not at all, and fails with an exception.</summary>
public interface ISaveDisk : IDisposable
{
    /// <summary>Checks a save and reads all of it without changing the file; null when there is none.</summary>
    /// <exception cref="DamagedSaveException">The file is there, but is no sound save.</exception>
    Dictionary<string, object>? Read(string path);

    /// <summary>Puts a new save with exactly these values in the place of whatever is there.</summary>
    void Replace(string path, IReadOnlyDictionary<string, object> values);

    /// <summary>Writes changes into a save; a null value deletes its key.</summary>
    /// <exception cref="DamagedSaveException">The file is no longer a sound save.</exception>
    void Update(string path, IReadOnlyDictionary<string, object?> changes);

    /// <summary>Keeps a copy of the file, if there is one, under a name that is not yet taken.</summary>
    void SetAside(string path);
}
