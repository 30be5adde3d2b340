namespace Projectile;

/// <summary>Ends a stopped projectile after a moment, or at once when it is in the ground.</summary>
public sealed class ProjectileDestroyDelayReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.ProjectileDestroyDelayTimer)
{
    protected override float SecondsLeft(GameEntity projectile) =>
        projectile.transform.value.Position.Y > 0f ? projectile.projectileDestroyDelayTimer.value : 0f;

    protected override void Continue(GameEntity projectile, float seconds) =>
        projectile.ReplaceProjectileDestroyDelayTimer(seconds);

    protected override void Elapse(GameEntity projectile) => projectile.Destroy();
}
