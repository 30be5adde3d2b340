using System.Text.Json;
using Autofac;
using Taborix.Engine.Scenes;
using Taborix.Game.Core;
using Taborix.Playtest;
using Taborix.Playtest.Scripts;

namespace Taborix.Tests.Support;

/// <summary>Gives a test the real game on the shipped content, without a window, and fails it on any logged error.</summary>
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
    protected IEnumerable<string> QuitAndReadMetrics(params string[] names)
    {
        Tester.Quit();
        return File.ReadLines(Path.Combine(Tester.DataFolder, "analytics.jsonl"))
            .Select(line => JsonElement.Parse(line))
            .Where(line => line.GetProperty("service").GetString() == "metrics")
            .Select(line => line.GetProperty("name").GetString()!)
            .Where(names.Contains);
    }

    protected T Resolve<T>()
        where T : notnull => Tester.Stage.Root.FindBelow<GameStarter>()!.Container.Resolve<T>();

    private void AssertNoErrors() => Assert.True(Tester.Errors.Count == 0, string.Join('\n', Tester.Errors.Take(5)));
}
