namespace Taborix.Game.Core.Services;

// An entity is in one state at most, so every change first removes them all.
public static partial class GameTools
{
    private static readonly int[] GameStateIndices = GameComponentsLookup.Table.IndicesOf<IGameState>();

    private static readonly int[] GameManagerStateIndices =
        GameManagerComponentsLookup.Table.IndicesOf<IGameManagerContextState>();

    /// <summary>Changes the state at once or, with an animation, leaves it pending and the entity in none.</summary>
    /// <remarks>Pass a flag's shared record, such as <see cref="GameEntity.idleStateComponent"/>.</remarks>
    public static void TransitionGameState(GameEntity entity, IGameState state, bool haveAnimation)
    {
        if (haveAnimation)
        {
            RemoveStateComponents(entity);
            entity.ReplaceTransitionState(state);
        }
        else
        {
            ChangeGameState(entity, state);
        }
    }

    public static void ChangeGameState(GameEntity entity, IGameState state)
    {
        if (entity.hasTransitionState)
        {
            entity.RemoveTransitionState();
        }

        RemoveStateComponents(entity);
        entity.Attach(state);
    }

    public static void RemoveStateComponents(GameEntity entity) => entity.RemoveAny(GameStateIndices);

    public static void ChangeGameManagerState(GameManagerEntity entity, IGameManagerContextState state)
    {
        entity.RemoveAny(GameManagerStateIndices);
        if (GameManagerComponentsLookup.Table.TryGetIndex(state.GetType(), out _))
        {
            entity.Attach(state);
        }
    }
}
