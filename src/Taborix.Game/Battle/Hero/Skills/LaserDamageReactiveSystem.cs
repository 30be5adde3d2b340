namespace Player;

/// <summary>Burns every enemy in the strip from the hero to a little beyond the finger, once for each tick.</summary>
public sealed class LaserDamageReactiveSystem(Contexts contexts) : GameReactiveSystem(contexts, GameMatcher.LaserDamage)
{
    private const float HalfWidth = 2.5f;
    private const float ReachBeyondFinger = 2.5f;

    /// <summary>A strip no longer than this has no direction, and hits nobody.</summary>
    private const float ShortestLength = 0.00001f;

    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveEnemies();

    protected override bool Filter(GameEntity skill) => skill.hasLaserDamage;

    protected override void Execute(GameEntity skill)
    {
        var tick = skill.laserDamage;
        var aim = (tick.targetPoint - tick.initialPoint).XZOnly();
        var length = aim.Length();
        if (length <= ShortestLength)
        {
            return;
        }

        var forward = aim / length;
        var sideways = Vector3.Cross(forward, Vector3.UnitY);
        foreach (var enemy in _enemies)
        {
            var offset = enemy.transform.value.Position - tick.initialPoint;
            var ahead = Vector3.Dot(offset, forward);
            var aside = MathF.Abs(Vector3.Dot(offset, sideways));
            if (ahead >= 0f && ahead <= length + ReachBeyondFinger && aside <= HalfWidth)
            {
                Game.CreateEntity()
                    .AddMakeDamage(enemy.hashCode.value, tick.damage, DamageType.Laser, Vector3.Zero, 0f);
            }
        }
    }
}
