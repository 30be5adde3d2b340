/*
 * Answers the entity that PauseStateRemovedReactiveSystem creates when the pause state goes. Each
 * state component of an enemy is passed through TransitionGameState again, without animation. Then
 * the walkers' agents, halted by PauseStateReactiveSystem, resume their speed.
 */
namespace Taborix.Game.Core;

/// <summary>After a pause, has each enemy take up its state anew and lets everyone walk again.</summary>
public sealed class ExitPauseGameReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.ExitPauseGame)
{
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetGroup(GameMatcher.Enemy);
    /// <summary>
    /// Wider than the group that was halted, which leaves out walkers that are dying or dead.
    /// </summary>
    private readonly EntityGroup<GameEntity> _walkers = contexts.game.GetGroup(GameMatcher.PathfinderAgent);

    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        foreach (var enemy in _enemies)
        {
            foreach (var state in enemy.ListComponents().OfType<IGameState>())
            {
                GameTools.TransitionGameState(enemy, state, haveAnimation: false);
            }
        }

        foreach (var walker in _walkers)
        {
            walker.pathfinderAgent.value.ResumeSpeed();
        }
    }
}
