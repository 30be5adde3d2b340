/*
 * Takes a cat out of combat when it gets CreativeState: a melee cat's living opponent is released,
 * the cat's own fight components are removed, its path agent is switched off and it returns home.
 */
namespace SessionWeapon;

/// <summary>Calls a cat out of the fight and stands it on its point for placement mode.</summary>
public sealed class SessionWeaponCreativeStateReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.CreativeState)
{
    private static readonly int[] FightComponents =
    [
        GameComponentsLookup.TransitionState,
        GameComponentsLookup.EndAttackTransition,
        GameComponentsLookup.EndDeathTransition,
        GameComponentsLookup.StartAttackAnimation,
        GameComponentsLookup.AttackTarget,
        GameComponentsLookup.RechargeAttackTimer,
        GameComponentsLookup.BossTarget,
    ];

    /// <summary>
    /// What ties an enemy to a cat. Left in place, it would keep the enemy bound to a cat that has
    /// gone home.
    /// </summary>
    private static readonly int[] TauntComponents =
    [
        GameComponentsLookup.AgroToSessionWeapon,
        GameComponentsLookup.AttackTarget,
        GameComponentsLookup.PiecePointNumber,
    ];

    /// <summary>
    /// CreativeState on anything but a cat is ignored.
    /// </summary>
    protected override bool Filter(GameEntity entity) => entity.isSessionWeapon;

    protected override void Execute(GameEntity cat)
    {
        // The opponent is looked up before FightComponents, which include the cat's AttackTarget,
        // are removed. Targets of ranged cats are left alone, and so are dying enemies, which must
        // not be set back to idle.
        if (cat.IsMelee && Game.TargetOf(cat) is { } enemy && !enemy.IsDyingOrDead())
        {
            enemy.RemoveAny(TauntComponents);
            GameTools.TransitionGameState(enemy, GameEntity.idleStateComponent, haveAnimation: false);
        }

        cat.RemoveAny(FightComponents);
        // The agent is switched off before ReturnHome, so it does not go on steering a cat that is
        // being put back on its point.
        if (cat.hasPathfinderAgent)
        {
            cat.pathfinderAgent.value.OffAgent();
        }

        cat.ReturnHome();
    }
}
