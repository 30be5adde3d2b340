namespace Boss;

/// <summary>Sends the boss to the nearest of the places from which it can attack the hero, while he lives.</summary>
public sealed class BossSearchAttackTargetReactiveSystem(Contexts contexts)
    : BossReactiveSystem(contexts, GameMatcher.SearchAttackTargetState)
{
    protected override void Execute(GameEntity boss)
    {
        var hero = Game.RequirePlayer();
        if (hero.IsDyingOrDead())
        {
            return;
        }

        var points = hero.bossAttackPoints.value;
        var nearest = points.MinBy(point => GameTools.GetFlatDistance(boss.Position, point.Position));
        boss.ReplaceAttackTarget(hero.hashCode.value);
        boss.ReplaceBossAttackPointIndex(Array.IndexOf(points, nearest));
        boss.SetOff();
    }
}
