namespace SessionWeapon;

/// <summary>Goes back to the hero's circle when another has been shown for long enough.</summary>
public sealed class ShowDefenceAreaTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.ShowDefenceAreaTimer)
{
    protected override float SecondsLeft(GameEntity manager) => manager.showDefenceAreaTimer.value;

    protected override void Continue(GameEntity manager, float seconds) => manager.ReplaceShowDefenceAreaTimer(seconds);

    protected override void Elapse(GameEntity manager)
    {
        manager.ReplaceDefenceAreaManager(manager.defenceAreaManager.defaultHash, GameTools.NoEntity);
        manager.RemoveShowDefenceAreaTimer();
    }
}
