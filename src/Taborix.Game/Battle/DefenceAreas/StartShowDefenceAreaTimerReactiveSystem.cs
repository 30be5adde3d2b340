namespace SessionWeapon;

/// <summary>Passes a request for somebody's circle on to the manager, while the battle is being played.</summary>
public sealed class StartShowDefenceAreaTimerReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.ClickToShowDefenceArea)
{
    protected override void Execute(GameEntity request)
    {
        if (Contexts.gameManager.RequireGameManager().isGameState)
        {
            var manager = Game.RequireDefenceAreaManager();
            var owner = request.clickToShowDefenceArea.value;
            manager.ReplaceDefenceAreaManager(manager.defenceAreaManager.defaultHash, owner);
        }

        request.Destroy();
    }
}
