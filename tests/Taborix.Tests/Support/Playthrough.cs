using System.Text.Json;
using MoneyHandler;
using Taborix.Engine.Content;
using Taborix.Playtest;
using Taborix.Playtest.Scripts;

namespace Taborix.Tests.Support;

/// <summary>Gives a test the real game and content without a window, and fails it on any logged error.</summary>
public abstract class Playthrough(PlaytestSettings? settings = null) : IDisposable
{
    protected Tester Tester { get; } = new(settings ?? new PlaytestSettings());

    public void Dispose()
    {
        Tester.Dispose();
        GC.SuppressFinalize(this);
        AssertNoErrors();
    }

    protected void Play(string script)
    {
        new ScriptPlayer(Tester, TextWriter.Null).Play(new StringReader(script));
        AssertNoErrors();
    }

    /// <summary>Quits the game, and tells in which order it has reported these events to the usage metrics.</summary>
    protected IEnumerable<string> QuitAndReadMetrics(params string[] names) =>
        QuitAndReadAnalytics(names).Where(entry => entry.Service == "metrics").Select(entry => entry.Name);

    /// <summary>Quits the game, and tells in which order it has reported these events to any service.</summary>
    protected IEnumerable<(string Service, string Name)> QuitAndReadAnalytics(params string[] names)
    {
        Tester.Quit();
        return File.ReadLines(Path.Combine(Tester.DataFolder, "analytics.jsonl"))
            .Select(line => JsonElement.Parse(line))
            .Select(line => (line.GetProperty("service").GetString()!, Name: line.GetProperty("name").GetString()!))
            .Where(entry => names.Contains(entry.Name));
    }

    /// <summary>Lets every icon land, and checks that the counters show what the wallet holds.</summary>
    protected void AssertCountersAreTrue()
    {
        Tester.Wait(3f);
        foreach (var type in (ResourceType[])[ResourceType.Soft, ResourceType.Hard])
        {
            Assert.True(Resolve<MoneyUi>().TryGetElement(type, out var counter));
            Assert.Equal(Resolve<LootService>().GetResourceCount(type), counter.CurrentResourceCount);
        }
    }

    /// <summary>Reads an asset that the shipped content does not hold; it may use the picture "blank".</summary>
    protected static T Invent<T>(string yaml)
        where T : class, IContentAsset<T>
    {
        using var folder = new ScratchFolder();
        Directory.CreateDirectory(folder["art"]);
        Directory.CreateDirectory(folder[T.Folder]);
        File.WriteAllText(folder["art/blank.svg"], """<svg viewBox="0 0 1 1"/>""");
        File.WriteAllText(folder[$"{T.Folder}/invented.yaml"], yaml);
        return new ContentLibrary(new ContentFiles(folder.Path)).Load<T>("invented");
    }

    protected T Resolve<T>()
        where T : notnull => Tester.Resolve<T>();

    private void AssertNoErrors() => Assert.True(Tester.Errors.Count == 0, string.Join('\n', Tester.Errors.Take(5)));
}
