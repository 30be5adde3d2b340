using Microsoft.Extensions.Time.Testing;
using Taborix.Engine;
using Taborix.Engine.Scenes;

namespace Taborix.Tests.Support;

/// <summary>Gives a test an empty stage on the shipped content, and fails it on any error left in the log.</summary>
public abstract class StageTest : IDisposable
{
    protected const float FrameSeconds = 1f / 60f;

    protected StageTest()
    {
        Stage = new Stage(new StageSetup { Clock = Clock, Seed = 1 });
        Stage.ErrorLogged += Errors.Add;
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 4, 12, 0, 0, TimeSpan.Zero));

    protected Stage Stage { get; }

    /// <summary>The logged errors; a test that provokes one clears it.</summary>
    protected List<string> Errors { get; } = [];

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
        Assert.True(Errors.Count == 0, string.Join('\n', Errors));
    }

    protected T Place<T>(T behaviour)
        where T : SceneBehaviour => Stage.Root.AddChild(typeof(T).Name).Add(behaviour);

    protected void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Stage.RunFrame(FrameSeconds);
        }
    }

    protected void RunSeconds(float seconds) => RunFrames((int)MathF.Round(seconds / FrameSeconds));
}
