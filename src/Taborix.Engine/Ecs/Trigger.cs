namespace Taborix.Engine.Ecs;

/// <summary>The change of a group that a reactive system waits for; a bare matcher stands for its additions.</summary>
public readonly record struct Trigger<TEntity>(Matcher<TEntity> Matcher, Change Change)
    where TEntity : Entity
{
    public static implicit operator Trigger<TEntity>(Matcher<TEntity> matcher) => matcher.Added;
}
