/*
 * Checks the list of levels: which level a win unlocks, how the best wave is saved, and whether
 * the shipped battlefields are laid out within their limits. The unlocking test needs levels that
 * are not shipped, so WithLevels builds a content folder in a scratch directory and loads them
 * from there. The other tests read the shipped levels directly.
 */
using _Tools.PersistentValues;
using Taborix.Engine.Content;
using Taborix.Game.Core;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core;

public sealed class LevelListTests : StageTest
{
    private const float FingerReach = 3.6f;

    [Fact]
    public void AWinUnlocksTheNextPlayableLevelAndAnnouncesItOnce()
    {
        using var folder = new ScratchFolder();
        var entry = new ContentLibrary(WithLevels(folder)).Load<LevelData>;
        var (first, unbuilt, second) = (entry("first"), entry("unbuilt"), entry("second"));
        var list = new ScenesContainer([first, unbuilt, second]);

        // The level without a battlefield is skipped and has index -1, so the second level takes
        // index 1 and is the one unlocked.
        first.UnlockNextScene();
        Assert.Equal((1, -1), (list.IndexOfScene(second), list.IndexOfScene(unbuilt)));
        Assert.True(second is { IsUnlocked: true, IsUnlockedForScreenWatch: true });

        // Clearing the flag shows that repeating the win does not announce the level again. The
        // last level has no successor, so its own call must change nothing.
        second.IsUnlockedForScreenWatch = false;
        first.UnlockNextScene();
        second.UnlockNextScene();
        Assert.False(second.IsUnlockedForScreenWatch || unbuilt.IsUnlocked || first.IsUnlocked);
    }

    [Fact]
    public void OnlyABetterWaveIsSaved()
    {
        var level = ScenesContainer.Shipped.Levels[0];

        level.SetBestWave(12);
        level.SetBestWave(7);

        // Read through a new value object with the same key, which shows that the wave was stored
        // and not just kept in the level.
        Assert.Equal(12, new IntDataValueSavable("BestWaveOnLevel_levels/fish-meadow").Value);
        Assert.Equal(("12/30", false, true), (level.CurrentProgressInLocation, level.IsCompleted, level.IsUnlocked));
    }

    [Fact]
    public void EveryShippedBattlefieldIsWalkableAndItsCatPointsCannotBeConfused()
    {
        Assert.All(ScenesContainer.Shipped.Levels.Select(level => level.SceneTemplate!), field =>
        {
            var places = field.SpawnGroups.SelectMany(group => group).Concat(field.BossPoints).Concat(field.CatPoints);
            // WalkableReach is two-dimensional, so its Y is the limit along the world's Z axis.
            Assert.All(places, place => Assert.True(
                MathF.Abs(place.X) <= field.WalkableReach.X && MathF.Abs(place.Z) <= field.WalkableReach.Y));
            Assert.All(field.CatPoints, point =>
            {
                Assert.True(point.Length() > FingerReach);
                // Each point finds itself at distance 0, so a single match means that all others
                // are more than 7.2 away, and no spot lies within 3.6 of two points.
                Assert.Single(field.CatPoints, other => Vector3.Distance(point, other) <= 2f * FingerReach);
            });
        });
    }

    /// <summary>Copies the shipped content, and adds locked copies of its first level under other names.</summary>
    private static ContentFiles WithLevels(ScratchFolder folder)
    {
        var shipped = ContentFiles.Shipped.PathOf("");
        foreach (var file in Directory.EnumerateFiles(shipped, "*", SearchOption.AllDirectories))
        {
            var copy = new FileInfo(folder[Path.GetRelativePath(shipped, file)]);
            // File.Copy does not create missing folders, so the target folder must exist first.
            copy.Directory!.Create();
            File.Copy(file, copy.FullName);
        }

        var locked = File.ReadAllText(folder["levels/fish-meadow.yaml"])
            .Replace("unlockedFromStart: true", "mapEntry: loc_close");
        File.WriteAllText(folder["levels/first.yaml"], locked);
        // Putting # in place of the key turns that line into a YAML comment, which leaves this
        // level without a battlefield.
        File.WriteAllText(folder["levels/unbuilt.yaml"], locked.Replace("battlefield:", "#"));
        File.WriteAllText(folder["levels/second.yaml"], locked);
        return new ContentFiles(folder.Path);
    }
}
