/*
 * Makes one request entity fire several times. While CreateProjectileDelay counts down the request
 * just waits; at the end its fire component is replaced with the same values, which wakes the
 * system that serves that kind of request. The delay is then removed, so a further shot needs a
 * new one.
 */
namespace Projectile;

/// <summary>Issues a request again when the pause between two of its shots is over.</summary>
public sealed class DelayProjectileCreationReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.CreateProjectileDelay)
{
    protected override float SecondsLeft(GameEntity request) => request.createProjectileDelay.time;

    protected override void Continue(GameEntity request, float seconds) =>
        request.ReplaceCreateProjectileDelay(seconds);

    protected override void Elapse(GameEntity request)
    {
        if (request.hasCreateProjectile)
        {
            RepeatAtTarget(request);
        }
        else if (request.hasCreateProjectileNonHash)
        {
            RepeatAtPoint(request);
        }

        request.RemoveCreateProjectileDelay();
    }

    private static void RepeatAtTarget(GameEntity request)
    {
        var shot = request.createProjectile;
        var (zone, damage, cooldown, duration, lifetime) = NegativeZoneRequest.Of(shot);
        // The values do not change; the replacement itself is the signal. The target is kept as a
        // hash, so the next shot looks it up again and aims at where it stands by then.
        request.ReplaceCreateProjectile(
            shot.projectileType, zone, damage, cooldown, duration, lifetime, shot.projectileDamageType,
            shot.projectileDamage, shot.projectileStunDuration, shot.targetHash, shot.spawnPoint);
    }

    private static void RepeatAtPoint(GameEntity request)
    {
        var shot = request.createProjectileNonHash;
        var (zone, damage, cooldown, duration, lifetime) = NegativeZoneRequest.Of(shot);
        // Here the aim stays at the stored lastPosition for each repeat.
        request.ReplaceCreateProjectileNonHash(
            shot.projectileType, zone, damage, cooldown, duration, lifetime, shot.projectileDamageType,
            shot.lastPosition, shot.projectileDamage, shot.projectileStunDuration, shot.spawnPoint);
    }
}
