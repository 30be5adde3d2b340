namespace Taborix.Game.Entities;

/// <summary>A system that visits, in every frame, each battle entity that fits a matcher.</summary>
public abstract class GameExecuteSystem(Contexts contexts, Matcher<GameEntity> matcher) : IExecuteSystem
{
    protected Contexts Contexts { get; } = contexts;

    protected GameContext Game => Contexts.game;

    protected EntityGroup<GameEntity> Group { get; } = contexts.game.GetGroup(matcher);

    public virtual void Execute()
    {
        foreach (var entity in Group)
        {
            Execute(entity);
        }
    }

    protected abstract void Execute(GameEntity entity);
}
