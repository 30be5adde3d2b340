namespace Taborix.Game.UI.Battle;

/// <summary>The button that enters placement mode, and the locked one that stands in for it at first.</summary>
public sealed class CreativeButtonView(CanvasGroup enterCanvas, CanvasGroup disableCanvas) : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;
    private const float BounceScale = 1.15f;
    private const float BounceStepSeconds = 0.1f;

    public required Button EnterCreativeStateButton { get; init; }

    public void ShowEnterCanvas(bool needBounce) => enterCanvas.Show(FadeSeconds, 0f, needBounce ? Bounce : null);

    public void HideEnterCanvas() => enterCanvas.Hide();

    public void ShowDisableCanvas() => disableCanvas.Show(FadeSeconds);

    public void HideDisableCanvas() => disableCanvas.Hide();

    private void Bounce() => enterCanvas.Pulse(BounceScale, BounceStepSeconds, BounceStepSeconds);
}
