namespace Taborix.Tests.Support;

/// <summary>A temporary folder that is deleted with all it holds.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("taborix-test-").FullName;

    /// <summary>The path of a file in this folder.</summary>
    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
