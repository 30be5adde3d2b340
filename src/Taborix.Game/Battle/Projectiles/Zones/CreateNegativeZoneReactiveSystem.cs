namespace NegativeZone;

/// <summary>Turns each request for a zone into that zone.</summary>
public sealed class CreateNegativeZoneReactiveSystem(Contexts contexts, Pool pool)
    : GameReactiveSystem(contexts, GameMatcher.CreateNegativeZone)
{
    protected override void Execute(GameEntity zone)
    {
        var request = zone.createNegativeZone;
        if (request.type == NegativeZoneType.None)
        {
            zone.Destroy();
            return;
        }

        // The zone burns from this very frame, so it must stand in its place from the start.
        var view = pool.Get(Game.RequireTemplateProvider().negativeZoneTemplate.template, request.spawnPosition);
        zone.AddNegativeZone(request.damageType, request.duration, request.damageCooldown, request.damageValue);
        zone.AddNegativeZoneLifeTime(request.lifetime);
        view.Link(zone);
    }
}
