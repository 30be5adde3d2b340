/*
 * Answers each change of experience level with a new target, keeping the experience gathered so
 * far, or 0 for a new hero; level 1 passes step 0 to the progression.
 */
using Player.Configs;

namespace Player;

/// <summary>Sets the experience that the hero's next level needs.</summary>
public sealed class PlayerLevelReactiveSystem(Contexts contexts, PlayerConfig config)
    : GameReactiveSystem(contexts, GameMatcher.ExperienceLevel)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(GameEntity hero) => hero.ReplaceExperience(
        hero.hasExperience ? hero.experience.current : 0f,
        Helper.GeometricProgression(config.StartExp, config.ExpCoeff, hero.experienceLevel.value - 1));
}
