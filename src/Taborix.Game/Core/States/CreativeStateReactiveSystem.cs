/*
 * Reacts when the game manager enters the creative state, which EnterCreativeGameReactiveSystem
 * brings about. Execute places the camera, hides the battle HUD and the main GUI, and moves each
 * placed cat into its own creative state. ExitCreativeGameReactiveSystem later shows the interface
 * again and sends the cats to idle.
 */
using UI.Windows;

namespace Taborix.Game.Core;

/// <summary>Clears the view for placement mode and makes the cats stand ready to be moved.</summary>
public sealed class CreativeStateReactiveSystem(Contexts contexts, Level level, MainGUI mainGUI)
    : ReactiveSystem<GameManagerEntity>(contexts.gameManager, GameManagerMatcher.CreativeState)
{
    private readonly EntityGroup<GameEntity> _placedCats = contexts.game.GetPlacedCats();

    protected override bool Filter(GameManagerEntity entity) => entity.isGameManager;

    protected override void Execute(ReadOnlySpan<GameManagerEntity> batch)
    {
        var camera = contexts.maintenance.RequireMainCamera();
        var rig = camera.movementCameraObject.value;
        // A tween still running would move the rig away from the position set next.
        rig.KillTweens();
        rig.Position = camera.creativeModeCameraSettings.position;
        camera.mainCamera.value.HalfHeight = camera.creativeModeCameraSettings.zoom;
        level.HudMediator.Hide();
        mainGUI.Hide();

        foreach (var cat in _placedCats)
        {
            GameTools.RemoveStateComponents(cat);
            cat.isCreativeState = true;
        }
    }
}
