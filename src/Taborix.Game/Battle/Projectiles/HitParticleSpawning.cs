namespace Projectile;

/// <summary>The two ways of showing a hit: on whoever was struck, and at a point.</summary>
public static class HitParticleSpawning
{
    /// <summary>Plays a new effect that follows the target.</summary>
    public static BaseHitParticle PlayOn(this Template<BaseHitParticle> hit, SceneObject target, Quaternion rotation)
    {
        var particle = hit.Create(target, target.Position, rotation);
        particle.SetOffset(target);
        return Start(particle);
    }

    /// <summary>Plays a new effect at a point, under the parent or else under the level.</summary>
    public static BaseHitParticle PlayAt(this Template<BaseHitParticle> hit, Vector3 point, SceneObject? parent = null)
    {
        parent ??= Stage.Current.Levels.Root ?? Stage.Current.Root;
        return Start(hit.Create(parent, point, Quaternion.Identity));
    }

    private static BaseHitParticle Start(BaseHitParticle particle)
    {
        particle.Play();
        particle.StartDestroyParticle();
        return particle;
    }
}
