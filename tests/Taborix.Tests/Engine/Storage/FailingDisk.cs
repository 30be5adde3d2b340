using Taborix.Engine.Storage;

namespace Taborix.Tests.Engine.Storage;

/// <summary>The real disk, on which chosen operations fail; they are numbered from 0 in the order they come.</summary>
internal sealed class FailingDisk(Func<int, bool> fails) : ISaveDisk
{
    private readonly SqliteSaveDisk _disk = new();

    public int Operations { get; private set; }

    /// <summary>Whether closing the save fails, after the file is closed.</summary>
    public bool FailsToClose { get; init; }

    /// <summary>What a chosen operation fails with; by default a full disk.</summary>
    public Func<Exception> Failure { get; init; } = () => new IOException("The disk is full.");

    public Dictionary<string, object>? Read(string path) => Next().Read(path);

    public void Replace(string path, IReadOnlyDictionary<string, object> values) => Next().Replace(path, values);

    public void Update(string path, IReadOnlyDictionary<string, object?> changes) => Next().Update(path, changes);

    public void SetAside(string path) => Next().SetAside(path);

    public void Dispose()
    {
        _disk.Dispose();
        if (FailsToClose)
        {
            throw new IOException("The disk is gone.");
        }
    }

    private SqliteSaveDisk Next() => fails(Operations++) ? throw Failure() : _disk;
}
