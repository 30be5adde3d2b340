/*
 * Starts from the veteran save and, for each level after the first, sets its unlock flags,
 * restarts, and pictures the "New Location!" screen before tapping it away.
 */
using Taborix.Game.Core;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The presentation of each location, as when a win has unlocked it.</summary>
public sealed class UnlockStop() : TourStop("unlock")
{
    protected override void Walk()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.Until("PLAY");
        // Starts at the second level; index 1 gives the title unlock-location-2.
        for (var index = 1; index < ScenesContainer.Shipped.Levels.Count; index++)
        {
            var level = ScenesContainer.Shipped.Levels[index];
            (level.IsUnlocked, level.IsUnlockedForScreenWatch) = (true, true);
            Play("wait 0.1\nrestart\nuntil \"New Location!\"\nwait 1.5");
            Picture($"location-{index + 1}");
            Play("tap \"Tap to continue\"\nwait 3");
        }
    }
}
