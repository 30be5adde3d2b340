using Taborix.Game.UI.Widgets;

namespace Taborix.Game.UI.Battle;

/// <summary>The panel between two waves: the road from the cleared wave to the next, and on to the boss.</summary>
public sealed class WaveProgressUI : SceneBehaviour
{
    private const float FadeSeconds = 0.25f;
    private const float ShortRoadFill = 0.5f;

    public required CanvasGroup CanvasGroup { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    /// <summary>The cleared wave first, then those after it.</summary>
    public required IReadOnlyList<WaveIconUI> WaveIcons { get; init; }

    public required Label BossWaveCountText { get; init; }

    public required Image BackFill { get; init; }

    public required SceneObject BossPointContainer { get; init; }

    private WaveIconUI NextWaveIcon => WaveIcons[1];

    public void Init(int startWave, int bossWave) => SetCurrentWaveNumbers(startWave, bossWave);

    /// <param name="progress">The wave's share of kills, which is also how many seconds the bar takes.</param>
    /// <param name="wave">The wave that was cleared.</param>
    /// <param name="bossWave">The next wave with a boss.</param>
    /// <param name="action">Called when the panel has gone again.</param>
    public void ChangeProgress(float progress, int wave, int bossWave, Action action)
    {
        ProgressBar.SetValue(0f, force: true);
        SetCurrentWaveNumbers(wave, bossWave);
        Show(() => ProgressBar.DoFill(progress, autoHide: false, () => NextWaveIcon.Bounce(() => Hide(action))));
    }

    public void Show(Action? action = null) => CanvasGroup.Show(FadeSeconds, 0f, action);

    /// <summary>Fades out, and drops whatever was still to come: the panel outlives the battle that asked.</summary>
    public void Hide(Action? action = null)
    {
        ProgressBar.StopFill();
        NextWaveIcon.StopBounce();
        CanvasGroup.Hide(FadeSeconds, 0f, action);
    }

    private void SetCurrentWaveNumbers(int wave, int bossWave)
    {
        BossWaveCountText.SetNumber(bossWave);
        for (var i = 0; i < WaveIcons.Count; i++)
        {
            WaveIcons[i].Init(wave + i, isBoss: wave + i == bossWave);
        }

        var isBossNext = wave + 1 == bossWave;
        BackFill.FillAmount = isBossNext ? ShortRoadFill : 1f;
        WaveIcons[^1].ActivateWaveIcon(!isBossNext);
        BossPointContainer.SetActive(!isBossNext);
    }
}
