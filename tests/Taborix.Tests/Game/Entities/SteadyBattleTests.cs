/*
 * Proves that a running battle allocates no memory once its pools and buffers have grown. Each
 * frame takes a rat from the pool, links it to a new entity, raises a pause signal and runs a
 * small set of systems that bite, age and announce. Rats leave after LifeSeconds, so births and
 * deaths balance, and a second stretch of frames is measured after a first one has warmed
 * everything up.
 */
using Taborix.Engine.Ecs;
using Taborix.Engine.Scenes;
using Taborix.Game.Core.Services;
using Taborix.Game.Entities;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Entities;

public sealed class SteadyBattleTests : StageTest
{
    private const float LifeSeconds = 0.5f;

    [Fact]
    public void SpawningChangingAnnouncingAndDestroyingAllocateNothingOnceWarm()
    {
        var contexts = new Contexts();
        var pool = Place(new Pool());
        var template = new Template<Rat>("Rat", () => new SceneObject().Add(new Rat()));
        var systems = new Feature(
            new Aging(contexts),
            new Biting(contexts),
            new GameEventSystems(contexts),
            new GameCleanupSystems(contexts));
        // Must last longer than a rat's life, so that rats are already coming back to the pool
        // before measuring starts.
        Play(100);

        // Counts this thread's allocations only, so work on other threads cannot disturb the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(100);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against an empty success: the living rats are still there, while the pause
        // signals of past frames have not piled up.
        Assert.InRange(contexts.game.Count, 28, 30);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                Stage.RunFrame(FrameSeconds);
                pool.Get(template, Vector3.Zero).Link(contexts.game.CreateEntity());
                contexts.game.CreateEntity().isPauseGame = true;
                systems.Execute();
                // Cleanup follows Execute, so listeners hear the pause signal before it is
                // removed.
                systems.Cleanup();
            }
        }
    }

    private sealed class Rat : PoolItem, IHealthListener, IAnyPauseGameListener
    {
        /// <summary>
        /// Runs each time the pool hands out the rat, because every use brings a new entity that
        /// needs its own timer and listeners.
        /// </summary>
        public override void Link(Entity entity)
        {
            base.Link(entity);
            MyGameEntity.isEnemy = true;
            MyGameEntity.AddStunTimer(LifeSeconds);
            MyGameEntity.AddHealthListener(this);
            MyGameEntity.AddAnyPauseGameListener(this);
        }

        public void OnHealth(GameEntity entity, float value) =>
            GameTools.TransitionGameState(entity, GameEntity.attackStateComponent, haveAnimation: true);

        /// <summary>
        /// Together with OnHealth this keeps switching the rat between idle and attack, so state
        /// changes are part of what is measured.
        /// </summary>
        public void OnAnyPauseGame(GameEntity entity) =>
            GameTools.ChangeGameState(MyGameEntity, GameEntity.idleStateComponent);
    }

    /// <summary>
    /// Replaces every enemy's health each frame, which keeps the health event busy, and includes
    /// the enemy search in the measurement.
    /// </summary>
    private sealed class Biting(Contexts contexts) : GameExecuteSystem(contexts, GameMatcher.Enemy)
    {
        protected override void Execute(GameEntity entity) =>
            entity.ReplaceHealth(GameTools.FindEnemy(Vector3.One, 5f, Group));
    }

    private sealed class Aging(Contexts contexts) : CountdownReactiveSystem(contexts, GameMatcher.StunTimer)
    {
        protected override float SecondsLeft(GameEntity entity) => entity.stunTimer.value;

        protected override void Continue(GameEntity entity, float seconds) => entity.ReplaceStunTimer(seconds);

        /// <summary>
        /// Ending the entity has to bring its rat back to the pool too, or later frames would have
        /// to build new ones.
        /// </summary>
        protected override void Elapse(GameEntity entity) => entity.Destroy();
    }
}
