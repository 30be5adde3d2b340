/*
 * Counts down the zone's remaining seconds and destroys it at the end; NegativeZoneView reads the
 * same component to let the flames die down in time.
 */
namespace NegativeZone;

/// <summary>Puts a zone out when its time is up.</summary>
public sealed class NegativeZoneLifeTimeReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.NegativeZoneLifeTime)
{
    protected override float SecondsLeft(GameEntity zone) => zone.negativeZoneLifeTime.value;

    protected override void Continue(GameEntity zone, float seconds) => zone.ReplaceNegativeZoneLifeTime(seconds);

    protected override void Elapse(GameEntity zone) => zone.Destroy();
}
