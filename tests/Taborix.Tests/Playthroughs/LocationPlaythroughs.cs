/*
 * Fights each later location through to victory by striking down every live enemy a few times a
 * second, then checks that the level counts as completed and the next one is unlocked. The save
 * unlocks the location under test beforehand.
 */
using Taborix.Game.Core;
using Taborix.Game.Entities;
using Taborix.Playtest;
using Taborix.Tests.Support;

namespace Taborix.Tests.Playthroughs;

public sealed class LocationPlaythroughs : Playthrough
{
    private const float LongestBattleSeconds = 1800f;
    private const float StrideSeconds = 0.25f;

    private static GameContext Battle => Contexts.sharedInstance.game;

    [Theory]
    [InlineData(1, "sunny-harbour")]
    [InlineData(2, "autumn-woods")]
    [InlineData(3, "frosty-lake")]
    [InlineData(4, "cheese-caverns")]
    public void AllWavesOfALaterLocationComeAndClearingThemUnlocksTheNext(int index, string name)
    {
        Tester.WriteSave([.. Saves.Veteran, ($"UnlockState_levels/{name}", 1)]);
        Tester.Wait(1f);
        Resolve<GameCore>().LoadLevel(index);
        Tester.Until("Move cats");

        // A level-up would stop the battle for its cards.
        Battle.RequirePlayer().ReplaceExperience(0f, float.MaxValue);
        while (!Battle.HasWinTimerRunOut())
        {
            Assert.True(Tester.SecondsPlayed < LongestBattleSeconds, Tester.Look());
            // The array is a snapshot, so the loop does not depend on the live set staying
            // unchanged while healths are replaced.
            foreach (var enemy in Battle.GetLiveEnemies().ToArray())
            {
                enemy.ReplaceHealth(0f);
            }

            Tester.Frame(StrideSeconds);
        }

        Tester.Until("Victory!");
        var levels = Resolve<GameCore>().AllLevels;
        Assert.True(levels[index].IsCompleted);
        // If no level follows, the sequence is empty and the check passes.
        Assert.All(levels.Skip(index + 1).Take(1), next => Assert.True(next.IsUnlocked));
    }
}
