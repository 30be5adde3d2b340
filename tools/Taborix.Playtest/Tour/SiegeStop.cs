using Taborix.Game.Entities;

namespace Taborix.Playtest.Tour;

/// <summary>A stop that skips to late waves and waits for their enemies to come into view.</summary>
public abstract class SiegeStop(string name) : TourStop(name)
{
    protected const int BossWave = Skirmish.BossWave;
    protected const float SiegeSeconds = 120f;

    private const float PlainSightAhead = 12f;
    private const float PlainSightAside = 7f;

    protected static GameContext Battle => Contexts.sharedInstance.game;

    /// <param name="defence">The share of each bite that the hero is spared, so that he lasts for the pictures.</param>
    protected static void SkipToWave(int wave, float defence)
    {
        Skirmish.SkipToWave(wave);
        Skirmish.ShieldTheHero(defence);
    }

    protected void AwaitApproach(Func<GameEntity, bool> isWanted) =>
        Await(enemy => isWanted(enemy) && IsInPlainSight(enemy.transform.value.Position));

    protected GameEntity Await(Func<GameEntity, bool> isWanted)
    {
        var enemies = Battle.GetGroup(GameMatcher.Enemy);
        Tester.WaitFor(() => enemies.Any(isWanted), SiegeSeconds);
        return enemies.First(isWanted);
    }

    private static bool IsInPlainSight(Vector3 place) =>
        place.Length() < PlainSightAhead && MathF.Abs(place.X) < PlainSightAside;
}
