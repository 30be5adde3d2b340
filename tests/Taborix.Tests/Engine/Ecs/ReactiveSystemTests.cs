/*
 * Checks which changes a reactive system sees, when it sees them, and how long it holds on to the
 * entities concerned. Changes are gathered as they happen and handed over at the next Execute.
 * Most tests use a Reaction that adds each entity to _seen, which is then compared with what
 * should have come through.
 */
using Taborix.Engine.Ecs;

namespace Taborix.Tests.Engine.Ecs;

public sealed class ReactiveSystemTests
{
    private readonly Contexts _contexts = new();
    private readonly List<GameEntity> _seen = [];

    private GameContext Game => _contexts.game;

    [Fact]
    public void ASignalDestroyedInItsFrameStillReachesAnEarlierReaderInTheNext()
    {
        var frame = new Feature(
            new Reaction(Game, GameMatcher.PauseGame, _seen.Add), new GameCleanupSystems(_contexts));
        frame.Execute();
        // The reader has already had its turn in this frame, so it can meet the signal only in the
        // next one.
        var signal = Game.CreateEntity();
        signal.isPauseGame = true;
        frame.Cleanup();

        Assert.False(signal.IsAlive);
        // The destroyed object is not reused while the reader has yet to receive it; after the
        // next Execute it is free again.
        Assert.NotSame(signal, Game.CreateEntity());
        frame.Execute();
        Assert.Equal([signal], _seen);
        Assert.Same(signal, Game.CreateEntity());
    }

    [Fact]
    public void ATimerThatReplacesItselfStepsOncePerFrameAndEarlierChangesAreNotSeen()
    {
        var (early, late) = (Game.CreateEntity(), Game.CreateEntity());
        // Added before the system exists, so it goes unseen and stays at 5.
        early.AddStunTimer(5f);
        var system = new Reaction(
            Game, GameMatcher.StunTimer, entity => entity.ReplaceStunTimer(entity.stunTimer.value - 1f));
        var removals = new Reaction(Game, GameMatcher.StunTimer.Removed, _seen.Add);
        late.AddStunTimer(9f);
        // Two changes before one Execute count once. The timer then steps from 5 to 4 and, through
        // the system's own replacement, to 3.
        late.ReplaceStunTimer(5f);

        system.Execute();
        system.Execute();
        removals.Execute();

        Assert.Equal((5f, 3f), (early.stunTimer.value, late.stunTimer.value));
        // Replacing a component also counts as a removal, and several in a row deliver the entity
        // once.
        Assert.Equal([late], _seen);
    }

    [Fact]
    public void AFailedBatchIsReleasedAndNotRetried()
    {
        var system = new Reaction(Game, GameMatcher.Enemy, _ => throw new InvalidDataException());
        Game.CreateEntity().isEnemy = true;

        Assert.Throws<InvalidDataException>(system.Execute);

        system.Execute();
        // Reset would throw if the failed batch still held its enemy.
        Game.Reset();
    }

    [Fact]
    public void AContextResetsOnlyOnceItsNestedSystemsAreDeactivated()
    {
        var systems = new Feature(new Feature(new Reaction(Game, GameMatcher.Enemy, _seen.Add)));
        var enemies = Game.GetGroup(GameMatcher.Enemy);
        Game.CreateEntity().isEnemy = true;
        Assert.Throws<EntityException>(Game.Reset);

        // Deactivating the outer feature must reach the reaction two levels down, which lets go of
        // the enemy it had gathered.
        systems.Deactivate();
        Game.Reset();
        var next = Game.CreateEntity();
        next.isEnemy = true;
        systems.Execute();

        Assert.Empty(_seen);
        Assert.Equal(0, next.CreationIndex);
        // A group fetched before the reset goes on working after it.
        Assert.Equal([next], enemies);
    }
}
