/*
 * Checks which entities a group holds, in what order, and what a loop over it meets when members
 * are destroyed on the way. The Enemy helper creates an entity with the enemy flag and lets the
 * caller add further components before returning it.
 */
namespace Taborix.Tests.Engine.Ecs;

public sealed class GroupTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void EqualMatchersShareAGroupThatStartsWithTheExistingEntities()
    {
        var idle = Enemy(entity => entity.isIdleState = true);
        Enemy(_ => { });
        // Matches through its move state but is kept out as a boss, until the flag is cleared
        // below.
        var boss = Enemy(entity => entity.isBoss = entity.isMoveState = true);

        var group = _game.GetGroup(
            GameMatcher.Enemy.AnyOf(GameMatcher.IdleState, GameMatcher.MoveState).NoneOf(GameMatcher.Boss));

        Assert.Equal([idle], group);
        // Neither the order of the clauses nor that of the alternatives makes a different matcher,
        // so the same group object comes back.
        Assert.Same(group, _game.GetGroup(
            GameMatcher.Enemy.NoneOf(GameMatcher.Boss).AnyOf(GameMatcher.MoveState, GameMatcher.IdleState)));
        boss.isBoss = false;
        Assert.Equal([idle, boss], group);
    }

    [Fact]
    public void MembersKeepTheOrderOfArrivalThroughAnyChanges()
    {
        var group = _game.GetGroup(GameMatcher.Health);
        var entities = Enumerable.Range(0, 50).Select(_ => _game.CreateEntity()).ToList();
        List<GameEntity> expected = [];
        // The fixed seed makes a failing sequence repeatable.
        var random = new Random(1);

        for (var step = 0; step < 5000; step++)
        {
            var entity = entities[random.Next(entities.Count)];
            // Remove succeeds just for an entity that has health, so RemoveHealth is never called
            // without it; otherwise the step falls through to a replacement.
            if (random.Next(2) == 0 && expected.Remove(entity))
            {
                entity.RemoveHealth();
            }
            else
            {
                entity.ReplaceHealth(step);
                // Union leaves a present entity in its place and appends a new one, as the group
                // must when a value is replaced or added.
                expected = [.. expected.Union([entity])];
            }

            if (step % 200 == 0)
            {
                Assert.Equal(expected, group);
            }
        }
    }

    [Fact]
    public void ALoopMeetsNeitherDestroyedEntitiesNorThoseThatTookTheirObjects()
    {
        var group = _game.GetGroup(GameMatcher.Enemy);
        var entities = Enumerable.Range(0, 4).Select(_ => Enemy(_ => { })).ToList();
        List<GameEntity> visited = [];

        foreach (var entity in group)
        {
            visited.Add(entity);
            if (visited.Count == 1)
            {
                entities[1].Destroy();
                entities[2].Destroy();
                // The object destroyed last is reused first. It rejoins the group at the end,
                // ahead of the running loop, which must still pass it over.
                Assert.Same(entities[2], Enemy(_ => { }));
                Assert.Equal([entities[0], entities[3], entities[2]], group);
            }
        }

        Assert.Equal([entities[0], entities[3]], visited);
    }

    private GameEntity Enemy(Action<GameEntity> prepare)
    {
        var entity = _game.CreateEntity();
        entity.isEnemy = true;
        prepare(entity);
        return entity;
    }
}
