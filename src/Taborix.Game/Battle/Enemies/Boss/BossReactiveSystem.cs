namespace Boss;

/// <summary>A step that only the boss takes.</summary>
public abstract class BossReactiveSystem(Contexts contexts, Trigger<GameEntity> trigger)
    : EnemyReactiveSystem(contexts, trigger)
{
    protected sealed override bool ServesBoss => true;
}
