/*
 * Ends what EnterCreativeGameReactiveSystem and CreativeStateReactiveSystem began. Execute shows
 * the interface, chooses the next state of the game manager, lifts the hold on time and sends each
 * placed cat to idle. Entry and exit must name the same TimeAffector, or time would stay stopped.
 */
using Player;
using SessionWeapon;
using UI.Windows;

namespace Taborix.Game.Core;

/// <summary>Ends placement mode: the fight goes on, or the card choice opens if the bar has filled meanwhile.</summary>
public sealed class ExitCreativeGameReactiveSystem(Contexts contexts, Level level, MainGUI mainGUI)
    : GameReactiveSystem(contexts, GameMatcher.ExitCreativeGame)
{
    private readonly EntityGroup<GameEntity> _placedCats = contexts.game.GetPlacedCats();

    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        level.HudMediator.Show();
        level.CreativeMediator.Show();
        mainGUI.Show();
        // Without a hero the comparison is null == true, which is false, so the fight goes on.
        if (Game.playerEntity?.IsLevelUpDue() == true)
        {
            Game.OpenCardChoice();
        }
        else
        {
            Contexts.gameManager.ChangeState(GameManagerEntity.gameStateComponent);
        }

        TimeSpeedHub.RemoveTimeEffect(TimeAffector.CreativeState);
        foreach (var cat in _placedCats)
        {
            // A cat still held when the mode ends goes home before it idles.
            if (cat.isDragState)
            {
                cat.ReturnHome();
            }

            if (cat.IsMelee)
            {
                cat.pathfinderAgent.value.OnAgent();
            }

            cat.EnterIdleState();
        }
    }
}
