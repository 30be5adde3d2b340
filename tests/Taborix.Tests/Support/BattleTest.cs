using Taborix.Engine.Scenes;
using Taborix.Game.Core;
using Taborix.Playtest;

namespace Taborix.Tests.Support;

/// <summary>Puts a veteran of the real game into the first level, during the countdown to its first wave.</summary>
public abstract class BattleTest : Playthrough
{
    private const float StartUpSeconds = 1f;
    private const float CurtainSeconds = 1f;

    protected BattleTest()
    {
        Tester.WriteSave(Saves.Veteran);
        Tester.Wait(StartUpSeconds);
        EnterBattle();
    }

    protected static Contexts Contexts => Contexts.sharedInstance;

    protected static GameContext Battle => Contexts.game;

    protected static GameManagerEntity GameManager => Contexts.gameManager.RequireGameManager();

    protected GameCore Core => Resolve<GameCore>();

    protected void EnterBattle(int levelIndex = 0)
    {
        Core.LoadLevel(levelIndex);
        Tester.Wait(CurtainSeconds);
        Assert.True(Core.IsInGameplay, string.Join('\n', Tester.Errors));
    }

    protected void RunFrames(int count) => Tester.Wait(count * Tester.FrameSeconds);

    /// <summary>Where a point of the world is seen, in design pixels.</summary>
    protected Vector2 OnScreen(Vector3 point) => Tester.Stage.Camera!.WorldToScreen(point).AsVector2();
}
