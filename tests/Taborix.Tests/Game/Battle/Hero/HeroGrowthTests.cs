/*
 * Fills the hero's experience bar in different game states and checks whether he gains a level, a
 * choice opens, or nothing happens. FillBar sets the current value to the target and runs a few
 * frames for the systems to respond.
 */
using Player.Configs;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Battle.Hero;

public sealed class HeroGrowthTests : TrainingGroundTest
{
    [Fact]
    public void WithoutCatsAFullBarIsALevelAtOnceAndTheSurplusCarriesOver()
    {
        foreach (var cat in Battle.GetGroup(GameMatcher.SessionWeapon))
        {
            cat.isSessionWeapon = false;
        }

        var config = Resolve<PlayerConfig>();
        Hero.ReplaceExperience(config.StartExp + 2f, Hero.experience.target);
        RunFrames(3);

        Assert.Equal(2, Hero.experienceLevel.value);
        // With a start of 10 and a coefficient of 1.5, filling to 12 would leave 2 towards a new
        // target of 15.
        Assert.Equal((2f, config.StartExp * config.ExpCoeff), (Hero.experience.current, Hero.experience.target));
        Assert.True(GameManager.isGameState);
    }

    [Fact]
    public void ABarFilledInPlacementModeOpensTheChoiceWhenThatEnds()
    {
        // With an ally present, a full bar leads to a choice rather than a level at once.
        Battle.CreateEntity().isSessionWeapon = true;
        Battle.CreateEntity().isEnterCreativeStateGame = true;
        RunFrames(2);
        FillBar();
        Assert.True(GameManager.isCreativeState);

        Battle.CreateEntity().isExitCreativeGame = true;
        RunFrames(3);

        Assert.True(GameManager.isPauseState);
        Assert.Equal(2, Hero.experienceLevel.value);
    }

    /// <summary>
    /// The experience arrives once right after the fall and once well after it.
    /// </summary>
    [Theory]
    [InlineData(0.1f)]
    [InlineData(2f)]
    public void ExperienceThatReachesAFallenHeroOpensNoChoice(float secondsAfterFall)
    {
        Hero.ReplaceHealth(0f);
        Tester.Wait(secondsAfterFall);

        FillBar();
        Tester.Wait(2f);

        Assert.True(GameManager.isDefeatState);
        Assert.Equal(1, Hero.experienceLevel.value);
    }

    private void FillBar()
    {
        Hero.ReplaceExperience(Hero.experience.target, Hero.experience.target);
        RunFrames(3);
    }
}
