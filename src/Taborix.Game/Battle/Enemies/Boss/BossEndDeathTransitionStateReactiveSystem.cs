namespace Boss;

/// <summary>Declares the boss dead once it has sunk.</summary>
public sealed class BossEndDeathTransitionStateReactiveSystem(Contexts contexts)
    : EnemyEndDeathTransitionStateReactiveSystem(contexts)
{
    protected override bool ServesBoss => true;
}
