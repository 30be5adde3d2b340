namespace Player;

/// <summary>Notes whether the hero's experience bar is full.</summary>
public sealed class PlayerExperienceReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.Experience)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(GameEntity hero) =>
        hero.ReplaceExperienceFull(hero.experience.current >= hero.experience.target);
}
