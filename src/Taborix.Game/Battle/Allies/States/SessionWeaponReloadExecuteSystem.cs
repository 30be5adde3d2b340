namespace SessionWeapon;

/// <summary>Waits out a cat's cooldown; then it strikes the same enemy again, or looks round anew.</summary>
public sealed class SessionWeaponReloadExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.RechargeAttackTimeState))
{
    protected override void Execute(GameEntity cat)
    {
        if (!cat.rechargeAttackTimeState.EndState.RunsOut())
        {
            return;
        }

        if (Game.TargetOf(cat) is null || cat.isBossTarget)
        {
            cat.isBossTarget = false;
            cat.EnterIdleState();
        }
        else
        {
            cat.EnterAttackState();
        }
    }
}
