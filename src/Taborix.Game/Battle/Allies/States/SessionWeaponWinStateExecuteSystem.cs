namespace SessionWeapon;

/// <summary>Sends a cat back to its watch once it has cheered the end of a wave.</summary>
public sealed class SessionWeaponWinStateExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.WinState))
{
    protected override void Execute(GameEntity cat)
    {
        if (cat.winState.EndState.RunsOut())
        {
            cat.EnterIdleState();
        }
    }
}
