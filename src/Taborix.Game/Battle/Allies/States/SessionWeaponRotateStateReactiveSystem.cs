/*
 * Turns the cat's model, in whatever state the cat is, straight at its target in each frame, and
 * leaves it as it stands once the target starts dying.
 */
namespace SessionWeapon;

/// <summary>Keeps a ranged cat facing its target.</summary>
public sealed class SessionWeaponRotateStateReactiveSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.AttackTarget))
{
    protected override void Execute(GameEntity cat)
    {
        if (!cat.IsMelee && Game.TargetOf(cat) is { isDeathState: false, isStartDeathAnimation: false } target)
        {
            cat.model.value.HorizontalLookAt(target.transform.value.Position);
        }
    }
}
