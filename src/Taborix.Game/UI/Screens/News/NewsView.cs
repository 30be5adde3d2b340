/*
 * Fades one page in or out over the given seconds, and exposes the NewType by which NewsHandler
 * picks it.
 */
namespace Taborix.Game.UI.Screens.News;

/// <summary>One page of the news.</summary>
public sealed class NewsView(CanvasGroup canvasGroup, Label headerText, NewType newType) : SceneBehaviour
{
    public NewType NewType => newType;

    public void SetText(string header) => headerText.Text = header;

    public void Show(float seconds) => canvasGroup.Show(seconds, 0f);

    public void Hide(float seconds) => canvasGroup.Hide(seconds, 0f);
}
