/*
 * Gives the game screen an entity of its own, then subscribes it to the hero's experience and
 * level and passes on his full health.
 */
using Taborix.Game.Core;

namespace Taborix.Game.UI.Battle;

/// <summary>Links the battle's screens to entities, once the hero exists.</summary>
public sealed class InitUISystem(Contexts contexts, Level level) : IInitializeSystem
{
    public void Initialize()
    {
        var screen = level.HudMediator.GameScreen;
        screen.Link(contexts.game.CreateEntity());

        var hero = contexts.game.RequirePlayer();
        hero.AddExperienceListener(screen);
        hero.AddExperienceLevelListener(screen);
        screen.InitHealthBar(hero.maxHealth.value);
    }
}
