/*
 * Answers the start of a touch during a battle, working from the ground point that
 * TouchExecuteSystem stored. Loot is collected in both modes; the game manager's creative state
 * then decides whether the touch goes to a placed cat or to an attack and the main cat.
 */
using Taborix.Game.Core;

namespace TouchScripts;

/// <summary>A touch in battle collects the loot near it, then attacks or, in placement mode, picks a cat up.</summary>
public sealed class InteractItemsReactiveSystem(Contexts contexts, IGameStatePresenter gameState)
    : ReactiveSystem<InputEntity>(contexts.input, InputMatcher.TouchDownPosition)
{
    /// <summary>
    /// The limit itself is out of reach: loot 2.6 away is collected, loot 2.7 away is not.
    /// </summary>
    private const float LootReach = 2.7f;

    private readonly TapTargets _targets = new(contexts.game);
    /// <summary>
    /// Leaves out loot already marked as collected, so a second touch does not collect it again.
    /// </summary>
    private readonly EntityGroup<GameEntity> _loot =
        contexts.game.GetGroup(GameMatcher.Collectable.NoneOf(GameMatcher.Collected));

    protected override bool Filter(InputEntity touch) => gameState.IsInGameplay;

    protected override void Execute(InputEntity touch)
    {
        var groundPoint = touch.touchDownGroundPosition.value;
        CollectLoot(groundPoint);
        if (contexts.gameManager.RequireGameManager().isCreativeState)
        {
            _targets.TryInteract(InteractorType.SessionWeapon, groundPoint);
        }
        else
        {
            Attack();
            _targets.TryInteract(InteractorType.MainCat, groundPoint);
        }
    }

    private void CollectLoot(Vector3 groundPoint)
    {
        foreach (var loot in _loot)
        {
            if (GameTools.GetFlatDistance(groundPoint, loot.transform.value.Position) < LootReach)
            {
                loot.collectable.Collect(true);
            }
        }
    }

    private void Attack()
    {
        // The attack needs no target near the finger; without a hero the touch passes with no
        // flags set and no vibration.
        if (contexts.game.playerEntity is { } hero)
        {
            hero.isInputHit = true;
            hero.isSpeedUpAttackAnimation = true;
            MyVibration.Haptic(MyHapticTypes.RigidImpact);
        }
    }
}
