namespace SessionWeapon;

/// <summary>Starts a cat's defeat animation, once, when the hero has fallen.</summary>
public sealed class SessionWeaponDeathStateExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.DeathTimeState))
{
    protected override void Execute(GameEntity cat)
    {
        if (!cat.deathTimeState.EndState.Done)
        {
            cat.deathTimeState.EndState.Done = true;
            cat.sessionWeaponView.View.StartDeathAnimation();
        }
    }
}
