/*
 * Runs the save loop as a separate process, kills it after a random delay and opens the same
 * folder to see what is left. The folder is kept between kills, so each round goes on from the
 * save the last one left. The lines the process prints tell the test how far it has come.
 */
using System.Diagnostics;
using Taborix.Engine.Storage;
using Taborix.Playtest.Commands;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Storage;

public sealed class KilledWhileSavingTests
{
    private const int Kills = 20;
    private const int LongestLifeMilliseconds = 120;

    [Fact]
    public void EveryKillLeavesTheStateOfAWholeFrame()
    {
        using var folder = new ScratchFolder();
        var chance = new Random(1);
        var lastFrame = 0;
        for (var kill = 0; kill < Kills; kill++)
        {
            string[] arguments = [typeof(SaveLoopCommand).Assembly.Location, "save-loop", "--data", folder.Path];
            using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            })!;
            try
            {
                // Every other kill falls into the start: the first creation, the check or the backup.
                Assert.Equal("opening", saver.StandardOutput.ReadLine());
                if (kill % 2 == 1)
                {
                    Assert.Equal("saving", saver.StandardOutput.ReadLine());
                    Assert.Throws<SaveInUseException>(() => PlayerFiles.Open(folder.Path));
                }

                Thread.Sleep(chance.Next(LongestLifeMilliseconds));
            }
            finally
            {
                saver.Kill();
                saver.WaitForExit();
            }

            // Closed at the end of each round, or the next process would find the folder in use.
            using var files = PlayerFiles.Open(folder.Path);
            files.Notice += notice => Assert.Fail(notice.Text);
            var store = new PreferenceStore(files.Save);
            // Two distinct values would mean that only part of a frame was written.
            var frame = Assert.Single(SaveLoopCommand.Keys.Select(key => store.ReadInt(key)).Distinct());
            // After an odd kill the process had reported saving, so the frame must be newer by at
            // least 1; after an even one it may be unchanged.
            Assert.True(frame >= lastFrame + kill % 2, $"Frame {frame} follows frame {lastFrame}.");
            lastFrame = frame;
        }
    }
}
