/*
 * Runs the two timers that `EnterAttackState` sets one after the other: an animation of 1 second
 * with its hit at 0.4 waits 0.4 for `MakeAttack`, then 0.6 for `EndState`. When the second runs
 * out, the attack state gives way to the recharge state, which holds the cooldown.
 */
namespace SessionWeapon;

/// <summary>Times a cat's attack: the wind-up, the blow or the shot, and the rest of the animation.</summary>
public sealed class SessionWeaponAttackStateExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.AttackTimeState))
{
    private const float HighestCriticalDraw = 0.999f;

    private readonly MeleeAttack _meleeAttack = new(contexts.game);
    private readonly RangedAttack _rangedAttack = new(contexts.game);

    protected override void Execute(GameEntity cat)
    {
        if (cat.attackTimeState.MakeAttack.RunsOut())
        {
            MakeAttack(cat);
        }

        // A blow at a target that has stepped away has sent the cat after it.
        if (cat is { hasAttackTimeState: true, attackTimeState.MakeAttack.Done: true }
            && cat.attackTimeState.EndState.RunsOut())
        {
            cat.sessionWeaponView.View.PlayEndAttack();
            GameTools.RemoveStateComponents(cat);
            cat.AddRechargeAttackTimeState((cat.attackCooldownTime.value, false));
        }
    }

    private void MakeAttack(GameEntity cat)
    {
        // The draw stays below 1, so a chance of 1 always gives a critical hit, and a chance of 0
        // never does.
        var isCritical = Dice.Play.Between(0f, HighestCriticalDraw) < cat.criticalHit.chance;
        var multiplier = isCritical ? cat.criticalHit.multiplier : 1f;
        var damage = Game.RequirePlayer().leadership.value * (multiplier * cat.damage.value);
        // The target is looked up at the moment of the hit, as it may have gone during the
        // wind-up. A melee cat then strikes nothing, but its timers run on and the attack still
        // ends.
        var target = Game.TargetOf(cat);
        if (!cat.IsMelee)
        {
            cat.sessionWeaponView.View.VisualiseAttack();
            _rangedAttack.CreateRangedProjectile(cat, target, damage);
        }
        else if (target is not null)
        {
            cat.sessionWeaponView.View.VisualiseAttack();
            _meleeAttack.MakeMeleeAttack(cat, target, damage, isCritical ? DamageType.Crit : DamageType.None);
        }
    }
}
