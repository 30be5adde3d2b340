namespace Projectile;

/// <summary>Ends a projectile that has flown for as long as it may.</summary>
public sealed class ProjectileLifeTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.ProjectileLifeTimer)
{
    protected override float SecondsLeft(GameEntity projectile) => projectile.projectileLifeTimer.value;

    protected override void Continue(GameEntity projectile, float seconds) =>
        projectile.ReplaceProjectileLifeTimer(seconds);

    protected override void Elapse(GameEntity projectile) => projectile.Destroy();
}
