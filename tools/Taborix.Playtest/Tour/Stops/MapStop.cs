/*
 * Pictures the first island, then unlocks each later level in turn, turns the map to it and
 * pictures it. Only the second island is also shown locked and in the middle of opening, so its
 * locked picture has to come before the flag is set.
 */
using Taborix.Engine.Scenes;
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>Every island of the map, and the second one while it is locked and as it opens.</summary>
public sealed class MapStop() : TourStop("map")
{
    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Rich, ("BestWaveOnLevel_levels/fish-meadow", 12)]);
        Play("until \"PLAY\"\nwait 3");
        Picture("1");

        // Indexing before skipping keeps each level's place in the full list: the first pass has
        // index 1 and saves picture "2".
        foreach (var (index, level) in ScenesContainer.Shipped.Levels.Index().Skip(1))
        {
            if (index == 1)
            {
                Play("tap \"Next level\"\nwait 1");
                Picture("locked");
            }

            level.IsUnlocked = true;
            var map = Tester.Stage.Root.FindBelow<LoadLevelPage>()!;
            map.Open();
            map.OpenPageAnimated(index);
            Tester.Wait(0.95f);
            if (index == 1)
            {
                Picture("unlocking");
            }

            Tester.Wait(3f);
            Picture($"{index + 1}");
        }
    }
}
