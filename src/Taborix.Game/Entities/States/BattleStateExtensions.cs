namespace Taborix.Game.Entities;

/// <summary>Questions and changes of state that the systems of several features share.</summary>
public static class BattleStateExtensions
{
    public static void ChangeState(this GameManagerContext context, IGameManagerContextState state) =>
        GameTools.ChangeGameManagerState(context.RequireGameManager(), state);

    /// <summary>The allied cats that stand on the field.</summary>
    public static EntityGroup<GameEntity> GetPlacedCats(this GameContext game) =>
        game.GetGroup(GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.SessionWeaponSetToPlayer));

    /// <summary>The enemies, the boss among them, that have not begun to fall.</summary>
    public static EntityGroup<GameEntity> GetLiveEnemies(this GameContext game) =>
        game.GetGroup(GameMatcher.Enemy.NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation));

    /// <summary>Whether the last wave is cleared and the wait for the win is over.</summary>
    public static bool HasWinTimerRunOut(this GameContext game) =>
        game.GetGroup(GameMatcher.PlayerWin).Count > 0 && game.GetGroup(GameMatcher.WinLevelTimer).Count == 0;

    /// <summary>Whether the fighter's death is pending, being shown or over.</summary>
    public static bool IsDyingOrDead(this GameEntity fighter) =>
        fighter.isDeathState
        || fighter.isStartDeathAnimation
        || fighter is { hasTransitionState: true, transitionState.value: DeathStateComponent };
}
