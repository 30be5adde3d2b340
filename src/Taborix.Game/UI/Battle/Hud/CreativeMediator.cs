namespace Taborix.Game.UI.Battle;

/// <summary>Owns the canvas of placement mode, which lets every touch through to the field.</summary>
public sealed class CreativeMediator(CanvasGroup mainCanvas) : SceneBehaviour
{
    public required PlaceSessionWeaponButton PlaceButton { get; init; }

    public void Show() => mainCanvas.Show();

    public void Hide() => mainCanvas.Hide();
}
