namespace UI.MainMenu.Shop.Treasures;

/// <summary>Fades the window of a chest's contents in and out.</summary>
public sealed class ContentScreenView(CanvasGroup contentCanvas)
{
    private const float ShowSeconds = 0.25f;

    public void Show() => contentCanvas.Show(ShowSeconds, 0f);

    public void Hide() => contentCanvas.Hide(ShowSeconds, 0f);
}
