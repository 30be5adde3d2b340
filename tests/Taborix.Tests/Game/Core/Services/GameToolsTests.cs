/*
 * Checks the static helpers of GameTools: state changes, searches by distance, card draws and
 * buying passives. Searches run over the Placed group, which PlaceAt fills with linked views,
 * while Cards makes entities that carry only a weight. Both work on this class's own contexts, and
 * their lists keep the order of creation, so expected results can be given as indices. Buying also
 * needs GameTools.Init, which hands the static class its wallet and dispatcher.
 */
using Achievements.Events;
using MoneyHandler;
using Player.Configs;
using States.Components;
using Taborix.Engine.Ecs;
using Taborix.Engine.Graphics;
using Taborix.Game.Core.Services;
using Taborix.Game.Entities;
using Taborix.Tests.Support;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Tests.Game.Core.Services;

public sealed class GameToolsTests : StageTest
{
    private readonly Contexts _contexts = new();

    private EntityGroup<GameEntity> Placed => _contexts.game.GetGroup(GameMatcher.Transform);

    [Fact]
    public void AnEntityIsInOneStateOrWaitsForOne()
    {
        var entity = _contexts.game.CreateEntity();
        entity.AddWinState((1f, false));

        // With an animation, the new state waits inside transitionState. The win state must
        // already be gone, which leaves that as the only component.
        GameTools.TransitionGameState(entity, GameEntity.deathStateComponent, haveAnimation: true);
        Assert.IsType<DeathStateComponent>(entity.transitionState.value);
        Assert.Single(entity.ListComponents());

        GameTools.TransitionGameState(entity, GameEntity.moveStateComponent, haveAnimation: false);
        // Neither the waiting death state nor the move state may survive, so idle is the only
        // component left.
        GameTools.ChangeGameState(entity, new IdleStateComponent());
        Assert.IsType<IdleStateComponent>(Assert.Single(entity.ListComponents()));

        var manager = _contexts.gameManager.CreateEntity();
        manager.isPauseState = true;
        GameTools.ChangeGameManagerState(manager, GameManagerEntity.creativeStateComponent);
        Assert.Equal((false, true), (manager.isPauseState, manager.isCreativeState));
    }

    [Fact]
    public void TheNearestSearchIgnoresHeightTakesTheBorderAndGivesTiesToTheLater()
    {
        var ids = PlaceAt(5f, 3f, -3f).Select(entity => entity.hashCode.value).ToList();

        // The entities at 3 and -3 are equally near and lie exactly on the border; the later one,
        // at -3, wins. Leaving it out gives the one at 3, and a range of 2.9 finds nothing and
        // returns -1.
        Assert.Equal(ids[2], GameTools.FindEnemy(Vector3.Zero, 3f, Placed));
        Assert.Equal(ids[1], GameTools.FindEnemyExceptCurrent(Vector3.Zero, 9f, Placed, ids[2]));
        Assert.Equal(-1, GameTools.FindEnemy(Vector3.Zero, 2.9f, Placed));
    }

    /// <summary>
    /// Within range 4 the distances are 4, 2, 2 and 1, and 4.5 falls outside. Sorted, that gives 3,
    /// 1, 2, 0: the tie keeps the order of placing, unlike in the single search. A count of 0 still
    /// returns one entity.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3 })]
    [InlineData(2, new[] { 3, 1 })]
    [InlineData(9, new[] { 3, 1, 2, 0 })]
    public void TheNearestListIsStableAndNeverShorterThanOne(int count, int[] expected)
    {
        var entities = PlaceAt(4f, 2f, -2f, 1f, 4.5f);

        Assert.Equal(expected, GameTools.FindEnemies(Vector3.Zero, 4f, Placed, count).Select(e => entities.IndexOf(e)));
    }

    [Fact]
    public void OnlyTheAreaSearchLeavesOutTheBorder()
    {
        var entities = PlaceAt(2f, 3f, 1f);
        var box = new Bounds(Vector3.Zero, Vector3.One);

        // The entity at exactly 3 is left out here, though the nearest searches would accept it.
        Assert.Equal([entities[0], entities[2]], GameTools.FindAllEntitiesInRange(Vector3.Zero, 3f, Placed));
        // Height is ignored: 3 and 4 along the ground make exactly 5, and the border counts.
        Assert.True(GameTools.IsInFlatRange(Vector3.Zero, new Vector3(3f, 9f, 4f), 5f));
        Assert.True(GameTools.IsInFlatArea(new Vector3(1f, 9f, -1f), box));
        // Each box reaches 1 from its centre, so centres 2 apart still touch and count as
        // intersecting, while 2.1 apart do not.
        Assert.True(GameTools.AreFlatBoundsIntersecting(box, box with { Center = new Vector3(2f, 9f, 0f) }));
        Assert.False(GameTools.AreFlatBoundsIntersecting(box, box with { Center = new Vector3(0f, 0f, 2.1f) }));
    }

    [Theory]
    [InlineData(1, false, new[] { 50 })]
    [InlineData(4, false, new[] { 17, 17, 17, 17 })]
    [InlineData(5, true, new[] { 12, 12, 12, 12, 15 })]
    public void AFreeDrawWeighsTheCardsAnewAndRepeatsNone(int count, bool lastIsSelected, int[] weights)
    {
        // The cards start with weight 0, so the weights compared below must have been set by the
        // draw itself. Among five cards, the selected one gets 15 and the others 12.
        var cards = Cards(new int[count]);
        cards[^1].isSelectedByPlayer = lastIsSelected;

        var drawn = GameTools.GetRandomElements(cards, 3, needIncludeSelectedElement: false);

        Assert.Equal(weights, cards.Select(card => card.chance.value));
        // With a single card the draw returns just that card and does not fill up to three with
        // repeats.
        Assert.Equal(Math.Min(count, 3), drawn.Distinct().Count());
    }

    [Fact]
    public void ADrawWithTheSelectedCardPutsItFirstAndKeepsTheWeights()
    {
        var cards = Cards(0, 5, 0, 0);
        cards[2].isSelectedByPlayer = true;

        var drawn = GameTools.GetRandomElements(cards, 3, needIncludeSelectedElement: true);

        // After the selected card, card 1 is the only one with any weight. Then only zero weights
        // are left and the last card is taken, so the order is certain.
        Assert.Equal([cards[2], cards[1], cards[3]], drawn);
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(-1, false, false)]
    [InlineData(0, true, false)]
    public void APassiveIsBoughtOnlyBelowItsTopLevelAndWithItsPriceInHand(int surplus, bool atTop, bool isBought)
    {
        var dispatcher = new Dispatcher();
        var wallet = new LootService(dispatcher);
        // Must come before UpgradePassiveLevel, which pays from this wallet and publishes through
        // this dispatcher.
        GameTools.Init(wallet, dispatcher);
        var purchases = 0;
        dispatcher.Sub<LevelUpPassiveInBattle>(_ => purchases++);
        var passive = Stage.Content.Load<PassiveConfig>("player-auto-attack");
        while (atTop && !passive.AtMaxLevel)
        {
            passive.TryUpgradeLevel();
        }

        // The cost is read after any upgrades above, so the balance is exact for the current
        // level; a surplus of -1 leaves the player one short.
        var (level, balance) = (passive.Level, passive.Cost + surplus);
        wallet.AddResource(ResourceType.Skulls, balance);

        // The method returns true when nothing was bought, hence the negation.
        Assert.Equal(!isBought, GameTools.UpgradePassiveLevel(passive));

        Assert.Equal(
            isBought ? (level + 1, 0, 1) : (level, balance, 0),
            (passive.Level, wallet.GetResourceCount(ResourceType.Skulls), purchases));
    }

    private List<GameEntity> Cards(params int[] weights) => weights.ToList().ConvertAll(weight =>
    {
        var card = _contexts.game.CreateEntity();
        card.AddChance(weight);
        return card;
    });

    private List<GameEntity> PlaceAt(params float[] xs) => xs.ToList().ConvertAll(x =>
    {
        // Placed at height 20, so a search that measured height would find nothing within these
        // small ranges.
        var view = Stage.Root.AddChild("Rat", new Vector3(x, 20f, 0f)).Add(new GameEntityBehaviour());
        // Linking gives the entity the transform and hash code that the group and the searches
        // depend on.
        view.Link(_contexts.game.CreateEntity());
        return view.MyGameEntity;
    });
}
