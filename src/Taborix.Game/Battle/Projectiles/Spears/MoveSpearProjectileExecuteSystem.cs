namespace Projectile;

/// <summary>Flies each spear straight on until it sticks in an enemy; the ground does not stop it.</summary>
public sealed class MoveSpearProjectileExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, ArrowFlight.Launched.NoneOf(GameMatcher.ProjectileInTarget))
{
    protected override void Execute(GameEntity projectile)
    {
        if (projectile.projectileType.projectileType == ProjectileType.Spear)
        {
            projectile.FlyForward();
        }
    }
}
