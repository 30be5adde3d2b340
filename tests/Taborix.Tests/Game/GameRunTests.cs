/*
 * Checks that a GameRun that fails to start does not keep hold of the player's folder.
 */
using Taborix.Engine;
using Taborix.Engine.Storage;
using Taborix.Game;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game;

public sealed class GameRunTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void RunWhoseStageCannotBeMadeLetsGoOfThePlayersFiles()
    {
        // The stage that is already open makes the run's own stage fail; once it is closed, the
        // same folder must open normally.
        using (new Stage(new StageSetup()))
        {
            Assert.Throws<InvalidOperationException>(() => new GameRun(_folder.Path, new StageSetup()));
        }

        using var run = new GameRun(_folder.Path, new StageSetup());
        Assert.Equal(_folder[PlayerFiles.LogName], run.LogPath);
    }
}
