namespace NegativeZone;

/// <summary>Keeps every enemy on burning ground alight.</summary>
public sealed class NegativeZoneExecuteSystem(Contexts contexts) : GameExecuteSystem(contexts, GameMatcher.NegativeZone)
{
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveEnemies();

    protected override void Execute(GameEntity zone)
    {
        var fire = zone.negativeZone;
        if (fire.value != DamageType.Burning)
        {
            return;
        }

        var area = zone.negativeZoneCollider.value.Bounds;
        foreach (var enemy in _enemies)
        {
            if (GameTools.IsInFlatArea(enemy.transform.value.Position, area))
            {
                // Only the duration is renewed: the countdown to the next hit must run on, or that would never come.
                var untilNextHit = enemy.hasBurning ? enemy.burning.interval : fire.interval;
                enemy.ReplaceBurning(fire.interval, fire.duration, untilNextHit, fire.damage);
            }
        }
    }
}
