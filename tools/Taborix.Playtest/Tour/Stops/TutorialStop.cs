/*
 * Skips the intro, pictures the welcome prompt, then has a Pupil play until TutorialStepTwo is
 * learnt and again until it knows everything. The end check passed to the Pupil also watches the
 * screen, picturing a changed gesture or the first laser.
 */
using Taborix.Playtest.Bots;
using Tutorial;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>Every prompt of the tutorial, in the order in which a new player meets them.</summary>
public sealed class TutorialStop() : TourStop("tutorial")
{
    /// <summary>Long enough for the hand to appear and press.</summary>
    private const float PressSeconds = 0.9f;

    private (Vector2, Vector2)? _lastGesture;
    private bool _hasSeenLaser;
    private int _prompts;

    protected override void Walk()
    {
        Play("until \"Skip\"\nwait 1\ntap \"Skip\"\nuntil \"WELCOME\"");
        PicturePrompt();
        Tester.Until("Settings");
        Tester.Wait(PressSeconds);
        var pupil = new Pupil(Tester);
        pupil.TryLeaveBattle();
        Follow(pupil, () => Pupil.HasLearnt("TutorialStepTwo"));
        PicturePrompt();
        Follow(pupil, () => Pupil.KnowsEverything);
    }

    private void Follow(Pupil pupil, Func<bool> isOver) => pupil.PlayUntil(() =>
    {
        PictureNewPrompt();
        return isOver();
    });

    private void PictureNewPrompt()
    {
        var isLaserNew = !_hasSeenLaser && Tester.Resolve<TutorialUI>().InfinityHand.IsShown;
        if (isLaserNew || (Fingers.ShownGesture is not null && Fingers.ShownGesture != _lastGesture))
        {
            PicturePrompt();
        }

        // Updated after the picture, so the laser triggers only one. The gesture is reread because
        // it may change during the wait; a null clears it, so the same gesture returning after a
        // gap is pictured again.
        _hasSeenLaser |= isLaserNew;
        _lastGesture = Fingers.ShownGesture;
    }

    private void PicturePrompt()
    {
        Tester.Wait(PressSeconds);
        // Counts before formatting, so the first title is tutorial-01.
        Picture($"{++_prompts:00}");
    }
}
