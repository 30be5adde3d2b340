/*
 * Checks the event systems that tell listeners about component changes, and the cleanup systems
 * that remove one-frame signals. Changes to entities are only collected until RunEvents executes
 * the systems; listeners then write into a shared list, which the tests compare in order. The
 * harder cases are listeners that change, destroy or create entities while a batch is being
 * delivered.
 */
namespace Taborix.Tests.Game.Entities;

public sealed class EventSystemTests
{
    private readonly Contexts _contexts = new();
    private readonly List<string> _heard = [];
    private readonly GameEventSystems _events;

    public EventSystemTests() => _events = new GameEventSystems(_contexts);

    [Fact]
    public void OwnListenersHearTheLastValueOnceForEachRegistration()
    {
        var entity = NewEntity();
        var twice = NewListener("twice");
        // Registering the same listener twice is allowed and makes it hear twice; one removal
        // takes away one registration.
        entity.AddHealthListener(twice);
        entity.AddHealthListener(twice);
        NewEntity().AddHealthListener(NewListener("stranger"));

        entity.ReplaceHealth(3f);
        // Two changes before a run become one event carrying the last value, 2.
        entity.ReplaceHealth(2f);
        Assert.Equal(["twice 2", "twice 2"], RunEvents());

        entity.RemoveHealthListener(twice);
        // Replacing a value with an equal one still counts as a change.
        entity.ReplaceHealth(2f);
        Assert.Equal(["twice 2"], RunEvents());

        entity.ReplaceHealth(1f);
        // A component that is gone by the time the systems run raises no value event, even though
        // it changed before.
        entity.RemoveHealth();
        Assert.Empty(RunEvents());
    }

    [Fact]
    public void WhatAListenerChangesBelongsToTheNextEvent()
    {
        var entity = NewEntity();
        entity.AddHealthListener(NewListener("first", () =>
        {
            // Changes made during delivery wait for the next run, where 7 and 8 merge into 8. The
            // listener added here is also first heard then.
            entity.ReplaceHealth(7f);
            entity.ReplaceHealth(8f);
            entity.AddHealthListener(NewListener("late"));
        }));
        entity.AddHealthListener(NewListener("second"));
        entity.AddHealth(1f);

        Assert.Equal(["first 1", "second 1"], RunEvents());
        Assert.Equal(["first 8", "second 8", "late 8"], RunEvents());
    }

    [Fact]
    public void OfADestructionOnlyContextWideListenersHear()
    {
        var entity = NewEntity();
        // Setting the flags raises no removed event, which the empty first run confirms.
        entity.isMoveState = entity.isBulletTime = true;
        entity.AddMoveStateRemovedListener(NewListener("own"));
        NewEntity().AddAnyBulletTimeRemovedListener(NewListener("any"));
        Assert.Empty(RunEvents());

        entity.Destroy();

        // The destroyed entity's own listener stays silent, while a context-wide listener held by
        // another entity still hears of the removal.
        Assert.Equal(["any removed"], RunEvents());
    }

    [Fact]
    public void AListenerMayDestroyALaterEntityOfTheBatch()
    {
        GameEntity[] entities = [NewEntity(), NewEntity(), NewEntity()];
        // The entities are changed in array order, so the killer acts before its victim's turn in
        // the same batch. The victim must be skipped without ending the delivery to the witness.
        entities[0].AddHealthListener(NewListener("killer", entities[1].Destroy));
        entities[1].AddHealthListener(NewListener("victim"));
        entities[2].AddHealthListener(NewListener("witness"));
        Array.ForEach(entities, entity => entity.AddHealth(1f));

        Assert.Equal(["killer 1", "witness 1"], RunEvents());
    }

    [Fact]
    public void AListenerMayDestroyALaterHolderEvenIfItsObjectIsReusedAtOnce()
    {
        var victim = NewEntity();
        NewEntity().AddAnyWaveListener(NewListener("killer", () =>
        {
            victim.Destroy();
            // The new entity may get the object the victim has just given up. The heir must still
            // hear nothing, though it holds the same kind of listener in the middle of the
            // delivery.
            NewEntity().AddAnyWaveListener(NewListener("heir"));
        }));
        victim.AddAnyWaveListener(NewListener("victim"));
        NewEntity().AddAnyWaveListener(NewListener("witness"));
        NewEntity().AddWave(4);

        Assert.Equal(["killer 4", "witness 4"], RunEvents());
    }

    [Fact]
    public void CleanupDestroysSignalsButOnlyClearsFlagsOfLastingEntities()
    {
        var cleanup = new GameCleanupSystems(_contexts);
        var (signal, boss) = (NewEntity(), NewEntity());
        // Two signals on one entity make sure that cleanup copes when the first has already
        // destroyed it.
        signal.isTrySpawnEnemy = signal.isWinGame = true;
        boss.isBoss = boss.isShakeCamera = true;

        cleanup.Cleanup();

        Assert.Equal((false, true, false), (signal.IsAlive, boss.isBoss, boss.isShakeCamera));
    }

    /// <summary>
    /// Lower-casing decides the first pair: "enemyspawner" sorts before "enemyspawnpoint", whereas
    /// with capitals kept, P would come before e and turn them round.
    /// </summary>
    [Fact]
    public void EventsRunByComponentNameAndIndicesFollowLowerCasedFullNames()
    {
        Assert.Equal(
            [
                "AnyBossSpawnEventEventSystem", "AnyBulletTimeEventSystem", "AnyBulletTimeRemovedEventSystem",
                "BurningEventSystem", "BurningRemovedEventSystem", "BusyEventSystem", "CreateNegativeZoneEventSystem",
                "GameCreativeStateEventSystem",
            ],
            _events.Systems.Skip(3).Take(8).Select(system => system.GetType().Name));
        Assert.Equal(GameComponentsLookup.EnemySpawner + 1, GameComponentsLookup.EnemySpawnPoint);
        Assert.Equal(GameComponentsLookup.AttackDistanceListener + 1, GameComponentsLookup.BossAttackPointIndex);
    }

    private GameEntity NewEntity() => _contexts.game.CreateEntity();

    /// <summary>
    /// Notes the name and value first and reacts afterwards, so the order in the list is the order
    /// of delivery.
    /// </summary>
    private Listener NewListener(string name, Action? react = null) => new(what =>
    {
        _heard.Add($"{name} {what}");
        react?.Invoke();
    });

    /// <summary>
    /// Returns the shared list itself, not a copy, so a result has to be checked before the next
    /// run clears it.
    /// </summary>
    private List<string> RunEvents()
    {
        _heard.Clear();
        _events.Execute();
        return _heard;
    }

    /// <summary>
    /// One class serves all the listener interfaces used here; removals carry no value, so they
    /// pass the word "removed".
    /// </summary>
    private sealed class Listener(Action<object> hear)
        : IHealthListener, IAnyWaveListener, IMoveStateRemovedListener, IAnyBulletTimeRemovedListener
    {
        public void OnHealth(GameEntity entity, float value) => hear(value);

        public void OnAnyWave(GameEntity entity, int value) => hear(value);

        public void OnMoveStateRemoved(GameEntity entity) => hear("removed");

        public void OnAnyBulletTimeRemoved(GameEntity entity) => hear("removed");
    }
}
