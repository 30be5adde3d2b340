/*
 * Plays a real battle with all the cats until each has attacked the first boss, or patience runs
 * out. A loop advances single frames, answers every card choice that interrupts and notes which
 * cats are attacking the boss.
 */
using Taborix.Playtest;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class GangPlaythroughTests : GangTest
{
    /// <summary>
    /// Game seconds, turned into a number of frames by the loop, so a gang that gets stuck fails
    /// the test instead of hanging it.
    /// </summary>
    private const float PatienceSeconds = 900f;

    [Fact]
    public void TheGangHoldsTheFieldAloneAndEveryCatGetsAtTheFirstBoss()
    {
        EnterBattle();
        var cats = Gang.Ids.Select(Deploy).ToList();
        Hero.ReplaceLeadership(3f);
        var bosses = Battle.GetGroup(GameMatcher.Boss);
        HashSet<GameEntity> attackers = [];

        for (var frame = 0; frame < PatienceSeconds / Tester.FrameSeconds && attackers.Count < cats.Count; frame++)
        {
            Tester.Frame();
            // A choice halts the battle until a card is taken, so the loop has to pick one to go
            // on.
            if (GameManager.isPauseState)
            {
                Tester.Wait(1.3f);
                Tester.Tap("Card 2");
                RunFrames(2);
            }

            if (bosses is [var boss])
            {
                // Healing the boss every frame keeps it alive until the slowest cat has had its
                // turn.
                boss.ReplaceHealth(boss.maxHealth.value);
                attackers.UnionWith(cats.Where(cat =>
                    cat is { hasAttackTimeState: true, hasAttackTarget: true }
                    && cat.attackTarget.hashCode == boss.hashCode.value));
            }
        }

        Assert.Equal(Gang.Ids.Order(), attackers.Select(cat => cat.sessionWeaponID.value).Order());
    }
}
