/*
 * Replays hurried or ill-timed taps as short scripts and checks that the lesson or screen they
 * disturb still works. Each Play call also fails on any error logged so far, so a script without
 * an assertion after it is still a check.
 */
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

/// <summary>Dead ends that the monkeys once ran into.</summary>
public sealed class HastyPlaythroughs : Playthrough
{
    private const string SpinForCoins = "wait 3\ntap \"Spin for coins\"\nuntil \"Take upgrade\"\nwait 1";

    [Fact]
    public void ATabTappedAsAWindowOpensLeavesItsLessonForTheNextVisit()
    {
        Tester.WriteSave([.. Saves.Veteran, ("TutorialHelperBuyPerks", 0)]);

        // The window takes the tap from its first frame, so no page opens under it.
        Play("wait 2\ntap \"Gifts\"\ntap \"Skills tab\"\nwait 4\ntap \"Close\"\nwait 1");
        Assert.False(Tester.Sees("Spin for coins"));

        Play($"tap \"Skills tab\"\n{SpinForCoins}");
    }

    [Fact]
    public void TheTopBarCannotTurnThePageUnderTheResultOfALessonsSpin()
    {
        Tester.WriteSave([.. Saves.Veteran, ("TutorialHelperBuyPerks", 0)]);
        Tester.OpenPage("Skills");
        Play(SpinForCoins);

        Play("tap \"Get Soft\"\nwait 0.5\ntap 540 300\nwait 3");

        // A second spin needs the wheel within reach, so it shows that the tap on the counter has
        // not turned the page away.
        Play("tap \"Spin for gems\"\nuntil \"Take upgrade\"");
    }

    [Fact]
    public void SettingsOpenedBeforeTheComicDoNotCoverTheFirstBattle()
    {
        Play("tap \"Settings\"\nwait 1\ntap \"Skip\"\nwait 4");

        Assert.False(Tester.Sees("Terms of use"));
    }
}
