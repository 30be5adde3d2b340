/*
 * Requests the hit for an arrow that has just gained ProjectileInTarget, then lets TryRicochet
 * decide whether it flies on or is destroyed after a short linger.
 */
namespace Projectile;

/// <summary>Deals an arrow's damage, then sends it on to a neighbour if it ricochets, or ends it.</summary>
public sealed class ArrowProjectileInTargetReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.ProjectileInTarget)
{
    private const float RicochetReach = 15f;
    private const float RicochetHeadStart = 0.75f;

    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetProjectileTargets();

    protected override bool Filter(GameEntity projectile) => projectile.FliesLikeArrow();

    protected override void Execute(GameEntity arrow)
    {
        Game.RequestHit(arrow, arrow.projectileInTarget.value);
        if (!TryRicochet(arrow))
        {
            arrow.DestroyAfter(ArrowFlight.LingerSeconds);
        }
    }

    private bool TryRicochet(GameEntity arrow)
    {
        if (!arrow.hasAttackRicochet || arrow.attackRicochet.current >= arrow.attackRicochet.max)
        {
            return false;
        }

        // With a max of 2 the count goes from 0 to 1 to 2, so the third hit is the last.
        arrow.attackRicochet.current++;
        var body = arrow.transform.value;
        var struck = arrow.projectileInTarget.value;
        // Only the enemy just struck is left out, so an arrow may return to one it hit earlier.
        var next = GameTools.FindEnemyExceptCurrent(body.Position, RicochetReach, _enemies, struck);
        if (Game.GetEntityWithHashCode(next) is not { } enemy)
        {
            return false;
        }

        body.LookAt(enemy.skinnedRenderer.value.Bounds.Center);
        body.Position += body.Forward * RicochetHeadStart;
        // Puts the arrow back among those that the move and hit systems handle, so that its next
        // hit can add the component anew.
        arrow.RemoveProjectileInTarget();
        return true;
    }
}
