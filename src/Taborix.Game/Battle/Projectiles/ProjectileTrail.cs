using Taborix.Engine.Effects;

namespace Projectile;

/// <summary>The streak and the sparks behind a projectile, either of which may be absent.</summary>
public sealed class ProjectileTrail(Trail? trail, ParticleEffect? particle) : SceneBehaviour
{
    private const float TrailSeconds = 0.25f;

    public void Play()
    {
        trail?.IsEmitting = true;
        trail?.Seconds = TrailSeconds;
        particle?.Play();
    }

    public void Clear()
    {
        trail?.IsEmitting = false;
        trail?.Seconds = 0f;
        trail?.Clear();
        particle?.Clear();
    }
}
