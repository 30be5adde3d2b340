/*
 * Pins down the rules for entities of the Game context: which misuses throw, in what order
 * destruction takes effect, when component records are reused, and how the hash code index and
 * unique components behave. xUnit creates a new instance for each test, so every test starts with
 * fresh contexts. Misuse goes through Failure, which demands an EntityException and returns its
 * message.
 */
using Common.Components;
using SessionWeapon.Components;
using Taborix.Engine.Ecs;

namespace Taborix.Tests.Engine.Ecs;

public sealed class EntityTests
{
    private readonly GameContext _game = new Contexts().game;

    [Fact]
    public void MisuseNamesTheComponentAndTheEntity()
    {
        var entity = _game.CreateEntity();
        entity.AddHealth(1f);

        Assert.Contains("add Health on Game entity 0", Failure(() => entity.AddHealth(2f)));
        Assert.Contains("get Speed on Game entity 0", Failure(() => _ = entity.speed));
        Assert.Contains("remove Speed on Game entity 0", Failure(entity.RemoveSpeed));
        // The refused second addition must leave the first value in place.
        Assert.Equal(1f, entity.health.value);
    }

    [Fact]
    public void ADestroyedEntityAnswersQuestionsAndRefusesChanges()
    {
        var entity = _game.CreateEntity();
        entity.AddHealth(1f);
        entity.isEnemy = true;
        entity.Destroy();

        // Clearing a flag on a destroyed entity is accepted, whereas setting it is among the
        // misuses below.
        entity.isEnemy = false;

        Assert.False(entity.hasHealth || entity.isEnemy || entity.IsAlive);
        Action[] misuses =
        [
            () => entity.AddHealth(1f), () => entity.ReplaceHealth(1f), entity.RemoveHealth,
            () => _ = entity.health, () => entity.isEnemy = true, entity.Destroy,
        ];
        Assert.All(misuses, misuse => Failure(misuse));
    }

    [Fact]
    public void DestructionRemovesComponentsInIndexOrderAndThenTellsTheView()
    {
        var entity = _game.CreateEntity();
        // The components are added as enemy, health, boss but removed as boss, health, enemy, so
        // the order comes from their indices and not from their arrival.
        entity.isEnemy = true;
        entity.AddHealth(1f);
        entity.isBoss = true;
        List<string> heard = [];
        _game.GetGroup(GameMatcher.Enemy).Removed += (_, _) => heard.Add("enemy");
        _game.GetGroup(GameMatcher.Health).Removed += (_, _) => heard.Add("health");
        _game.GetGroup(GameMatcher.Boss).Removed += (_, _) => heard.Add("boss");
        // Once the boss flag is gone, the dying entity would briefly match this group, which must
        // not take it in.
        _game.GetGroup(GameMatcher.Enemy.NoneOf(GameMatcher.Boss)).Added += (_, _) => heard.Add("slipped in");
        // Creating an entity inside the handler shows that the object is not reused until its
        // listeners have been told.
        entity.Destroyed += _ => heard.Add(_game.CreateEntity() == entity ? "reused too soon" : "view");

        entity.Destroy();
        // If this entity takes over the old object, the Destroyed handler must be gone by then, or
        // a fifth entry would be heard.
        _game.CreateEntity().Destroy();

        Assert.Equal(["boss", "health", "enemy", "view"], heard);
    }

    [Fact]
    public void AReplacedRecordServesTheNextAddition()
    {
        var entity = _game.CreateEntity();
        entity.AddHealth(1f);
        var first = entity.health;

        entity.ReplaceHealth(2f);
        // Replacing writes to another record, so whoever holds the old one can still read 1 from
        // it.
        Assert.Equal(1f, first.value);

        var other = _game.CreateEntity();
        other.AddHealth(3f);
        // The next addition takes over the replaced record, so from here on first reads 3.
        Assert.Same(first, other.health);
        Assert.Equal(2f, entity.health.value);
    }

    [Fact]
    public void ARecordThatIsPutBackIsNotHandedToAnotherEntity()
    {
        var cat = _game.CreateEntity();
        cat.AddWinState((1.5f, false));
        var record = Assert.IsType<WinStateComponent>(Assert.Single(cat.ListComponents()));
        cat.RemoveWinState();

        // Putting the removed record back must withdraw it from reuse. Otherwise the next addition
        // would write (9, true) into the cat's own record.
        cat.Attach(record);
        _game.CreateEntity().AddWinState((9f, true));

        Assert.Equal((1.5f, false), cat.winState.EndState);
    }

    [Fact]
    public void TheHashCodeIndexFollowsChangesAndRefusesASecondOwner()
    {
        var owner = _game.CreateEntity();
        owner.AddHashCode(7);
        owner.ReplaceHashCode(8);
        var rival = _game.CreateEntity();

        Failure(() => rival.Attach(new HashCodeComponent { value = 8 }));
        // Destroying the refused rival must not remove the owner's entry for 8 from the index.
        rival.Destroy();

        Assert.Null(_game.GetEntityWithHashCode(7));
        Assert.Same(owner, _game.GetEntityWithHashCode(8));
        owner.Destroy();
        Assert.Null(_game.GetEntityWithHashCode(8));
    }

    [Fact]
    public void UniquenessIsCheckedByTheContextAlone()
    {
        Assert.Null(_game.playerEntity);
        _game.isPlayer = true;
        // Setting the flag again finds the existing player and creates no second entity, so the
        // count stays at 1.
        _game.isPlayer = true;
        Assert.Equal(1, _game.Count);

        // Setting the flag on an entity directly passes unchecked, and it is the context's lookup
        // that fails once there are two players.
        _game.CreateEntity().isPlayer = true;
        Failure(() => _ = _game.playerEntity);

        _game.ReplaceDefenceAreaManager(1, -1);
        _game.ReplaceDefenceAreaManager(2, -1);
        Assert.Equal(2, _game.defenceAreaManager.defaultHash);
        Assert.Equal(
            "Could not set DefenceAreaManager!\n"
            + "Game already has an entity with SessionWeapon.Components.DefenceAreaManagerComponent!\n"
            + "You should check if the context already has a defenceAreaManagerEntity before setting it "
            + "or use context.ReplaceDefenceAreaManager().",
            Failure(() => _game.SetDefenceAreaManager(3, -1)));
    }

    private static string Failure(Action misuse) => Assert.Throws<EntityException>(misuse).Message;
}
