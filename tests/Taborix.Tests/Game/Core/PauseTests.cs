/*
 * Checks how pausing, resuming and placement mode change the state of a running battle. Each test
 * raises a request as a flag on a new entity, lets frames pass so that the systems handle it, and
 * then compares the countdown, the hero's experience, an enemy's position or the manager's state.
 */
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core;

public sealed class PauseTests : BattleTest
{
    private static float Countdown => Battle.RequireEnemySpawner().timeBeforeFirstSpawn.value;

    [Fact]
    public void ThePauseStopsTheFightAtOnceRaisesOneLevelAndEndsAtOnce()
    {
        var hero = Battle.RequirePlayer();
        var level = hero.experienceLevel.value;
        var target = hero.experience.target;
        var countdown = Countdown;
        // Overfills the bar by 3, so the pause must raise one level and carry exactly 3 over.
        hero.ReplaceExperience(target + 3f, target);

        Battle.CreateEntity().isPauseGame = true;
        // A second request in the same frame must neither raise another level nor stay behind as
        // an entity.
        Battle.CreateEntity().isPauseGame = true;
        Tester.Wait(1f);

        Assert.Equal((countdown, level + 1, 3f), (Countdown, hero.experienceLevel.value, hero.experience.current));
        Assert.Empty(Battle.GetGroup(GameMatcher.PauseGame));

        Battle.CreateEntity().isResumeGame = true;
        RunFrames(1);
        Assert.True(GameManager.isGameState && Countdown < countdown);
    }

    [Fact]
    public void AnEnemyStandsThroughThePauseAndWalksOnAfterIt()
    {
        var enemies = Battle.GetGroup(GameMatcher.Enemy);
        Assert.True(Tester.WaitFor(() => enemies.Count > 0));
        Tester.Wait(1f);
        var body = enemies[0].transform.value;

        Battle.CreateEntity().isPauseGame = true;
        // The pause takes effect in this frame, so the position is recorded only after it.
        RunFrames(1);
        var place = body.Position;
        Tester.Wait(1f);
        Assert.Equal(place, body.Position);

        Battle.CreateEntity().isResumeGame = true;
        Tester.Wait(1f);
        // Enemies walk towards the origin, so progress shows as a shorter distance from it.
        Assert.True(body.Position.Length() < place.Length() - 1f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingPlacementModePausesOnlyForAFullBar(bool isBarFull)
    {
        Battle.CreateEntity().isEnterCreativeStateGame = true;
        RunFrames(1);
        Battle.RequirePlayer().ReplaceExperienceFull(isBarFull);

        Battle.CreateEntity().isExitCreativeGame = true;
        RunFrames(3);

        Assert.Equal((isBarFull, !isBarFull), (GameManager.isPauseState, GameManager.isGameState));
    }
}
