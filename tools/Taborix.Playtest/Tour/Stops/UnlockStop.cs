using Taborix.Game.Core;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The presentation of each location that a win has unlocked.</summary>
public sealed class UnlockStop() : TourStop("unlock")
{
    protected override void Walk()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.Until("PLAY");
        for (var won = 0; won < ScenesContainer.Shipped.Levels.Count - 1; won++)
        {
            ScenesContainer.Shipped.Levels[won].UnlockNextScene();
            Play("restart\nuntil \"New Location!\"\nwait 1.5");
            Picture($"location-{won + 2}");
            Play("tap \"Tap to continue\"\nwait 3");
        }
    }
}
