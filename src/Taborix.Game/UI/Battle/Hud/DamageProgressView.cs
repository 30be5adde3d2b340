using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Battle;

/// <summary>The bar that fills over each of the hero's attacks, and his attack speed beside it.</summary>
public sealed class DamageProgressView(CanvasGroup group, ProgressBar progressBar) : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;

    /// <summary>The ground of the view, for the tutorial to point at.</summary>
    public required Image DamageProgressViewImage { get; init; }

    public required Label CurrentDamageText { get; init; }

    public void Show() => group.Show(FadeSeconds);

    public void Hide() => group.Hide();

    public void ChangeProgress(float cycleSeconds)
    {
        progressBar.SetValue(0f);
        progressBar.DoFill(cycleSeconds, autoHide: false, () => progressBar.SetValue(0f, force: true));
    }

    public void SetCurrentDamageText(string text) => CurrentDamageText.Text = text;
}
