/*
 * Covers what is seen of a cat: the pace of its walk and animation in bullet time, and the level
 * badge above it. The tests reach the view objects by searching below the cat's transform and
 * compare them with the battle's components.
 */
using Taborix.Engine.Animation;
using Taborix.Engine.Navigation;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Playtest;

namespace Taborix.Tests.Game.Battle.Allies;

public sealed class CatViewTests : GangTest
{
    [Fact]
    public void BulletTimeHastensACatAndLeavesItAsItFoundIt()
    {
        var king = Deploy(King);
        var walker = king.transform.value.FindBelow<NavigationAgent>()!;
        var animator = king.transform.value.FindBelow<Animator>()!;
        (float Cooldown, float Walk, float Animation) usual = (king.attackCooldownTime.value, walker.Speed, animator.Speed);
        var skill = Battle.CreateEntity();

        skill.isBulletTime = true;
        RunFrames(1);
        Assert.Equal(
            (usual.Cooldown / 2f, usual.Walk * 4f, 2f), (king.attackCooldownTime.value, walker.Speed, animator.Speed));

        skill.isBulletTime = false;
        RunFrames(1);
        Assert.Equal(usual, (king.attackCooldownTime.value, walker.Speed, animator.Speed));
    }

    [Fact]
    public void TheBadgeShowsTheLevelGainedAndOnlyInPlacementMode()
    {
        var hans = Deploy(Hans);
        // Found by its text and not by sight, because the badge exists while it is hidden.
        var badge = hans.transform.value.FindAllBelow<Label>().Single(label => label.Text.StartsWith("LvL."));

        Tester.Promote(Hans, shownLevel: 4);
        Tester.Wait(0.5f);
        // The text follows the level at once, though nothing is visible until placement mode.
        Assert.Equal("LvL.4", badge.Text);
        Assert.False(Tester.Sees("LvL.4"));

        Battle.CreateEntity().isEnterCreativeStateGame = true;
        Tester.Wait(0.5f);
        Assert.True(Tester.Sees("LvL.4"));
    }
}
