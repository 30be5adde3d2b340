/*
 * Ends a cat's drag when the finger lifts, in placement mode during a battle. A point in reach
 * takes the tap through TapTargets; failing that, every dragged cat loses its state components and
 * is put back into the creative state.
 */
using Taborix.Game.Core;

namespace TouchScripts;

/// <summary>Lifting the finger drops the dragged cat on the point under it, or else calls the drag off.</summary>
public sealed class DropItemsReactiveSystem(Contexts contexts, IGameStatePresenter gameState)
    : ReactiveSystem<InputEntity>(contexts.input, InputMatcher.TouchUpPosition)
{
    private readonly TapTargets _targets = new(contexts.game);
    private readonly EntityGroup<GameEntity> _draggedCats =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.DragState));

    protected override bool Filter(InputEntity touch) =>
        gameState.IsInGameplay && _draggedCats.Count > 0 && contexts.gameManager.RequireGameManager().isCreativeState;

    protected override void Execute(InputEntity touch)
    {
        // Lifting records no ground point of its own, so the last one from the touch's start or
        // movement is used.
        if (_targets.TryInteract(InteractorType.SessionWeaponPoint, touch.touchMoveGroundPosition.value))
        {
            return;
        }

        foreach (var cat in _draggedCats)
        {
            GameTools.RemoveStateComponents(cat);
            cat.isCreativeState = true;
        }
    }
}
