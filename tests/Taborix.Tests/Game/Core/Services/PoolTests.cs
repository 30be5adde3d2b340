/*
 * Checks how Pool hands out, takes back and resets instances. TakeCoin gets a coin from the one
 * shared template, so a released coin can come back on a later call. A coin returns through
 * Release or when its linked entity is destroyed, and the tests recognise it by reference.
 */
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.Tweening;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class PoolTests : StageTest
{
    private readonly Template<Coin> _template = new("Coin", () => new SceneObject().Add(new Coin()));
    private readonly Pool _pool;

    public PoolTests() => _pool = Place(new Pool());

    [Fact]
    public void TheLongestIdleInstanceComesBackFirstAndOnlyOnce()
    {
        var (first, second) = (TakeCoin(), TakeCoin());
        second.Release();
        // The second release must not queue the coin twice, or the last TakeCoin below would hand
        // it out again while it is in use.
        second.Release();
        first.Release();
        var parent = Stage.Root.AddChild("Parent", Vector3.One);

        var reused = _pool.Get(_template, Vector3.UnitX, parent: parent);

        Assert.Same(second, reused);
        Assert.True(reused.Owner.IsActive);
        Assert.Equal((parent, Vector3.UnitX), (reused.Owner.Parent, reused.Owner.Position));
        Assert.Same(first, TakeCoin());
        Assert.DoesNotContain(TakeCoin(), new[] { first, second });
    }

    [Fact]
    public void AViewReturnsWithItsEntityAndWhatItHadStartedStops()
    {
        var game = new Contexts().game;
        var coin = TakeCoin();
        coin.Link(game.CreateEntity());
        // The routine and the scaling are both still under way when the entity is destroyed, so
        // returning the coin has to stop them and restore its scale.
        var routine = coin.StartRoutine([Wait.Seconds(5f)]);
        coin.Owner.ScaleTo(3f, 1f);

        coin.MyGameEntity.Destroy();
        RunSeconds(0.5f);

        Assert.Equal((false, false, Vector3.One), (coin.Owner.IsActive, routine.IsRunning, coin.Owner.LocalScale));
        TakeCoin().Link(game.CreateEntity());
        // The reused coin must be registered for its new entity, which is found by the id of the
        // coin's owner.
        Assert.Same(coin, game.GetEntityWithHashCode(coin.Owner.Id)?.viewObject.value);
    }

    [Fact]
    public void AnInstanceDestroyedWithItsParentIsNotHandedOutAgain()
    {
        var level = Stage.Root.AddChild("Level");
        var lost = _pool.Get(_template, Vector3.Zero, parent: level);
        // Destroys the coin along with its parent, so the release that follows must not put a dead
        // instance into the pool.
        level.DestroyNow();

        lost.Release();

        Assert.False(TakeCoin().IsDestroyed);
    }

    [Fact]
    public void TheDelayedHookLeavesTheInstanceOutOfThePool()
    {
        var coin = TakeCoin();
        coin.Owner.Add(new ReleaseAfterDelay(1f));

        RunSeconds(0.9f);
        Assert.Equal(0, coin.Returns);
        RunSeconds(0.2f);

        // After 1.1 seconds the hook has run once, but the coin is still active, so the delay
        // calls the hook without returning the coin.
        Assert.Equal((1, true), (coin.Returns, coin.Owner.IsActive));
    }

    private Coin TakeCoin() => _pool.Get(_template, Vector3.Zero);

    private sealed class Coin : ReleaseAblePoolItem
    {
        public int Returns { get; private set; }

        /// <summary>
        /// Counts the calls of the hook, which tells a call of it apart from a real return to the
        /// pool.
        /// </summary>
        public override void OnReturnToPool() => Returns++;
    }
}
