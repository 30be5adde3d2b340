/*
 * Plays the opening comic as a new player and as a veteran who replays it from the settings. The
 * tests drive the game through Tester and Play scripts, look at which panels are active, and at
 * the end quit to read the analytics events that were sent. WatchToTheEnd is the shared walk
 * through the panels; it stops at the prompt, and the caller taps that away.
 */
using _Tools;
using Taborix.Engine.Scenes;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.UI;

public sealed class ComicTests : Playthrough
{
    private const string Started = "TE2:TN02";
    private const string Skipped = "TE2Add:TAN01";
    private const string Finished = "Comix_Finished_Watching";
    private const string Prompt = "Tap to continue";

    private ComixViewer Comic => Tester.Stage.Root.FindBelow<ComixViewer>()!;

    private IEnumerable<bool> ShownPanels => Comic.Panels.Select(panel => panel.IsActive);

    [Fact]
    public void ANewPlayerWatchesItThenSkipsItOnTheNextLaunchAndBothLeadToBattle()
    {
        Tester.Until("Skip");
        WatchToTheEnd();
        Tester.Tap(Prompt);
        Tester.Until("The rats are coming");

        // The restart keeps the save, yet the comic shows again, this time with the skip taken
        // before the battle.
        Play("restart\nuntil \"Skip\"\ntap \"Skip\"\nuntil \"The rats are coming\"");

        Assert.False(Tester.Sees("Comic page"));
        Assert.Equal([Started, Finished, Started, Skipped], QuitAndReadMetrics(Started, Skipped, Finished));
    }

    [Theory]
    [InlineData(1f)] // The first panel is half built.
    [InlineData(4.4f)] // The pause before the third.
    [InlineData(8.5f)] // The last one is about to clear the page.
    public void ASkippedReplayLeavesNothingBehindForTheNext(float skipAfterSeconds)
    {
        Tester.WriteSave(Saves.Veteran);
        Play("until \"PLAY\"\nwait 2\ntap \"Settings\"\nwait 1\ntap \"Story\"");
        Tester.Wait(skipAfterSeconds);
        // Story is tapped straight after Skip, so whatever the broken-off showing left running
        // would disturb the second one.
        Play("tap \"Skip\"\ntap \"Story\"");

        WatchToTheEnd();
        Tester.Tap(Prompt);

        Assert.True(Tester.Sees("Story"));
        Assert.Equal([Started, Skipped, Finished, Started], QuitAndReadMetrics(Started, Skipped, Finished));
    }

    private void WatchToTheEnd()
    {
        for (var index = 0; index < Comic.Panels.Count; index++)
        {
            var panel = Comic.Panels[index];
            Assert.True(Tester.WaitFor(() => panel.IsActive));
            Tester.Tap("Comic page");
            Tester.Wait(1f);
            // The tap on the page must not hurry the comic: a second later, at index 1 of four
            // panels, the expected state is still true, true, false, false.
            Assert.Equal(Comic.Panels.Select((_, other) => other <= index), ShownPanels);
            Assert.False(Tester.Sees(Prompt));
        }

        Tester.Until(Prompt);
        Assert.False(Tester.Sees("Skip"));
        // By the time the prompt appears the page has been cleared of the first three panels and
        // the last stands alone.
        Assert.Equal([false, false, false, true], ShownPanels);
    }
}
