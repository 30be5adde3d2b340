/*
 * Drives the request that shows an ally's range circle: an entity with ClickToShowDefenceArea is
 * created, a frame is run, and the result is read from the circle, the ShowDefenceArea group and
 * the manager. The deployed cat has its circle shown for a limited time, while a cat that is only
 * recruited gets nothing.
 */
using Taborix.Engine.Effects;
using Taborix.Engine.Scenes;
using Taborix.Game.Core.Services;
using Taborix.Playtest;
using Taborix.Tests.Game.Battle.Allies;

namespace Taborix.Tests.Game.Battle.DefenceAreas;

public sealed class DefenceAreaTests : GangTest
{
    private static GameEntity Manager => Battle.RequireDefenceAreaManager();

    [Fact]
    public void ACatsCircleIsShownForFiveSecondsAndItsPointIsToldAlongWithIt()
    {
        var hans = Deploy(Hans);
        var circle = hans.transform.value.FindBelow<RangeCircle>()!.Owner;
        var point = Battle.GetEntityWithHashCode(hans.sessionWeaponWaitPoint.pointHash)!;
        var told = Battle.GetGroup(GameMatcher.ShowDefenceArea);
        List<GameEntity> shown = [];
        told.Added += (entity, _) => shown.Add(entity);

        Battle.CreateEntity().AddClickToShowDefenceArea(hans.hashCode.value);
        RunFrames(1);
        Assert.Equal([point, hans], shown);
        Assert.True(circle.IsActive);

        // The two waits put the checks at about 4.9 and 5.1 seconds, on either side of the limit.
        Tester.Wait(4.9f);
        Assert.True(circle.IsActive);
        Tester.Wait(0.2f);
        Assert.False(circle.IsActive);
        Assert.Equal(Hero, shown[^1]);
    }

    [Fact]
    public void ARequestOutsideThePlayIsDropped()
    {
        var hans = Tester.Recruit(Hans);

        Battle.CreateEntity().AddClickToShowDefenceArea(hans.hashCode.value);
        RunFrames(1);

        // The request has to be used up as well as refused.
        Assert.Empty(Battle.GetGroup(GameMatcher.ClickToShowDefenceArea));
        Assert.Equal(GameTools.NoEntity, Manager.defenceAreaManager.showHash);
    }
}
