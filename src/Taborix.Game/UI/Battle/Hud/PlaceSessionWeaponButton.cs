/*
 * Shows and hides the placement panel on two game events, and ends placement when its button is
 * tapped. The tap does not hide the panel directly: it creates an entity flagged
 * isExitCreativeGame, and the exit listener then fades the panel out.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>The button that shows while cats are being placed, and goes back to the fight.</summary>
public sealed class PlaceSessionWeaponButton(CanvasGroup group, SlabButton button)
    : SceneBehaviour, IAnyEnterCreativeStateGameListener, IAnyExitCreativeGameListener
{
    private const float FadeSeconds = 0.15f;

    public Image BgImage => button.Surface;

    public void EnableButton() => button.Interactable = true;

    public void DisableButton() => button.Interactable = false;

    public void OnAnyEnterCreativeStateGame(GameEntity entity) => group.Show(FadeSeconds);

    public void OnAnyExitCreativeGame(GameEntity entity) => group.Hide(FadeSeconds);

    /// <summary>
    /// Registers on creation, not on showing, as the panel is still hidden when the first enter
    /// event has to reach it.
    /// </summary>
    protected override void OnCreated()
    {
        var listener = Contexts.sharedInstance.game.CreateListenerEntity(this);
        listener.AddAnyEnterCreativeStateGameListener(this);
        listener.AddAnyExitCreativeGameListener(this);
        button.Clicked += ExitCreativeState;
    }

    private static void ExitCreativeState()
    {
        Contexts.sharedInstance.game.CreateEntity().isExitCreativeGame = true;
        MyVibration.Haptic(MyHapticTypes.RigidImpact);
    }
}
