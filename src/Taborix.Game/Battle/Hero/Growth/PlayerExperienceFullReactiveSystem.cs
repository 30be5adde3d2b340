using Tutorial;

namespace Player;

/// <summary>Answers a full bar with the card choice or, in a battle without cats, with a level at once.</summary>
public sealed class PlayerExperienceFullReactiveSystem(Contexts contexts, TutorialManager tutorial)
    : GameReactiveSystem(contexts, GameMatcher.ExperienceFull)
{
    private readonly EntityGroup<GameEntity> _cats = contexts.game.GetGroup(GameMatcher.SessionWeapon);

    private bool IsChoiceHeldBack =>
        Contexts.gameManager.RequireGameManager().isCreativeState || tutorial.IsDisableUpgradeWindow;

    protected override bool Filter(GameEntity entity) => entity.isPlayer && entity.IsLevelUpDue();

    protected override void Execute(GameEntity hero)
    {
        if (_cats.Count == 0)
        {
            hero.GainLevel();
        }
        else if (!IsChoiceHeldBack)
        {
            Game.OpenCardChoice();
        }
    }
}
