using Enemies;
using Taborix.Game.Core;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>
/// Every location with the whole gang in it: a horde, frame by frame for a moment, a mini-boss and each of its bosses.
/// </summary>
public sealed class LocationsStop() : SiegeStop("location")
{
    private const int HordeWave = 7;
    private const int MiniBossWave = 16;
    private const float ClashSeconds = 4f;

    // Consecutive frames show what a still hides: limbs that do not move, and bodies that pass through one another.
    private const int FilmFrames = 6;
    private const float FilmFrameSeconds = 0.1f;

    private static readonly string[] Levels =
        ["fish-meadow", "sunny-harbour", "autumn-woods", "frosty-lake", "cheese-caverns"];

    protected override void Walk()
    {
        foreach (var level in Levels)
        {
            StartAtWave(level, HordeWave);
            AwaitApproach(_ => true);
            Tester.Wait(ClashSeconds);
            Picture($"{level}-horde");
            for (var frame = 1; frame <= FilmFrames; frame++)
            {
                Tester.Wait(FilmFrameSeconds);
                Picture($"{level}-horde-{frame}");
            }

            StartAtWave(level, MiniBossWave);
            AwaitApproach(enemy => enemy.IsMiniBoss);
            Picture($"{level}-mini-boss");

            foreach (var boss in (int[])[1, 2, 3])
            {
                StartAtWave(level, boss * BossWave);
                AwaitApproach(enemy => enemy.isBoss);
                Picture($"{level}-boss-{boss}");
            }
        }
    }

    private void StartAtWave(string level, int wave)
    {
        Tester.WriteSave([.. Gang.Save, ($"UnlockState_{LevelData.Folder}/{level}", 1)]);
        Tester.Wait(1f);
        Tester.Resolve<GameCore>().LoadLevel(Array.IndexOf(Levels, level));
        Tester.Until("Move cats");
        foreach (var id in Gang.Ids)
        {
            Tester.Recruit(id);
        }

        Tester.LeavePlacement();
        SkipToWave(wave, defence: 1f);

        // A level-up would cover the field with its cards.
        Battle.RequirePlayer().ReplaceExperience(0f, float.MaxValue);
    }
}
