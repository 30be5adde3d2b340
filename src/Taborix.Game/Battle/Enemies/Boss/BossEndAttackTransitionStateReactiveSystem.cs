namespace Boss;

/// <summary>Lets the boss's bite land when its animation closes the teeth.</summary>
public sealed class BossEndAttackTransitionStateReactiveSystem(Contexts contexts)
    : EnemyEndAttackTransitionStateReactiveSystem(contexts)
{
    protected override bool ServesBoss => true;
}
