namespace Player;

/// <summary>Finds those who are after the hero and his crates.</summary>
internal static class LiveAttackers
{
    /// <summary>The living fighters of a kind that have a target.</summary>
    public static EntityGroup<GameEntity> GetLiveAttackers(this GameContext game, Matcher<GameEntity> kind) =>
        game.GetGroup(GameMatcher
            .AllOf(kind, GameMatcher.AttackTarget)
            .NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation));
}
