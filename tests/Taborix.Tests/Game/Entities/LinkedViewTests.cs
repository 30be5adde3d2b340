/*
 * Checks the ties between scene objects and entities: a view linked to an entity, and a behaviour
 * that registers for events through a listener entity. Either side may end first, by Destroy on
 * the entity or DestroyNow on the object, and the tests check what happens to the other. All of
 * them work on the shared contexts, which belong to the current stage.
 */
using Taborix.Engine;
using Taborix.Engine.Ecs;
using Taborix.Engine.Scenes;
using Taborix.Game.Entities;
using Taborix.Tests.Support;
using TouchScripts;

namespace Taborix.Tests.Game.Entities;

public sealed class LinkedViewTests : StageTest
{
    /// <summary>
    /// Read afresh at each use, so after a new stage is made it gives that stage's context.
    /// </summary>
    private static GameContext Game => Contexts.sharedInstance.game;

    [Fact]
    public void AViewIsFoundByItsObjectAndEndsWithItsEntity()
    {
        var entity = Game.CreateEntity();
        var view = Place(new GameEntityBehaviour());
        var bystander = Place(new EntityLinkedBehaviour());
        view.Link(entity);
        bystander.Link(entity);

        Assert.Same(view, Game.GetEntityWithHashCode(view.Owner.Id)?.viewObject.value);
        // A view that is already linked refuses a second entity.
        Assert.Throws<EntityException>(() => view.Link(Game.CreateEntity()));

        entity.Destroy();
        RunFrames();
        // Both behaviours lose their entity, but only the GameEntityBehaviour is destroyed with
        // it.
        Assert.Equal((true, false, false), (view.IsDestroyed, bystander.IsDestroyed, bystander.IsLinked));
    }

    [Fact]
    public void ADestroyedPanelHearsNoMoreSwipes()
    {
        var input = Contexts.sharedInstance.input;
        var events = new InputEventSystems(Contexts.sharedInstance);
        var touch = input.CreateEntity();
        var panel = Place(new Panel());
        input.CreateListenerEntity(panel).AddAnyTouchSwipeDirectionListener(panel);

        Swipe();
        panel.Owner.DestroyNow();
        Swipe();

        // The second swipe goes unheard, and the one entity left is the touch, so the panel's
        // listener entity went with the panel.
        Assert.Equal((1, 1), (panel.Swipes, input.Count));

        void Swipe()
        {
            touch.ReplaceTouchSwipeDirection(SwipeDirection.Left);
            events.Execute();
        }
    }

    [Fact]
    public void ARegistrantThatOutlivesTheBattleLeavesTheNextBattlesEntitiesAlone()
    {
        var panel = Place(new Panel());
        Game.CreateListenerEntity(panel);
        Game.Reset();
        // After the reset this entity may take over the object that the panel's registration used.
        // Destroying the panel must not reach through that old reference and end it.
        var next = Game.CreateEntity();

        panel.Owner.DestroyNow();

        Assert.True(next.IsAlive);
    }

    [Fact]
    public void ANewGameGetsNewContexts()
    {
        Game.CreateEntity();
        // The stage is disposed before the next is made, and the entity created above must not be
        // counted there.
        Stage.Dispose();

        using var next = new Stage(new StageSetup());

        Assert.Equal(0, Game.Count);
    }

    private sealed class Panel : SceneBehaviour, IAnyTouchSwipeDirectionListener
    {
        public int Swipes { get; private set; }

        public void OnAnyTouchSwipeDirection(InputEntity entity, SwipeDirection value) => Swipes++;
    }
}
