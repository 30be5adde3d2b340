using Taborix.Engine.Services;

namespace Taborix.Tests.Support;

/// <summary>Keeps the addresses that the game asked to open, in order, and opens none.</summary>
public sealed class RecordingBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
