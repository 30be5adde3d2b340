/*
 * Plays the figures in Panels one after another: each runs its create clip, and the end of that
 * clip starts the next through HandOver and LoadNextPanel. Play opens a showing with a fresh
 * cancellation token, and Stop closes one by cancelling it, dropping the click handlers and
 * killing the prompt's tweens. The skip button serves while panels build up; after the last create
 * clip, the prompt and the full-page button take over. Both ways out meet in ProcessPlayerClick.
 */
using _Tools.PersistentValues;
using Taborix.Engine.Animation.Figures;

namespace _Tools;

/// <summary>Tells the game's story in animated panels, one after another, until it is skipped or tapped away.</summary>
public sealed class ComixViewer : SceneBehaviour
{
    private const string CreateClip = "create";
    private const string IdleClip = "idle";
    private const float PromptFadeSeconds = 0.25f;
    private const float PromptPulseSeconds = 0.5f;
    private const float PromptPulseScale = 1.175f;

    private static readonly TimeSpan LastPanelAloneAfter = TimeSpan.FromSeconds(2);

    private readonly BoolDataValueSavable _saveEvent = new("ComixFinishedWatching");
    private int _index;
    private CancellationTokenSource? _tokenSource;

    /// <summary>Raised when the comic is finished or skipped, before it hides.</summary>
    public event Action? OnCompletePlay;

    /// <summary>In reading order.</summary>
    public required IReadOnlyList<Figure> Panels { get; init; }

    /// <summary>Covers the screen, and finishes the comic once the last panel has built up.</summary>
    public required Button Button { get; init; }

    public required Button SkipButton { get; init; }

    public required Label PromptText { get; init; }

    public void Play()
    {
        // Ends a showing that may still be running, so that handlers are not attached twice and
        // its waits cannot reach into this one.
        Stop();
        PromptText.Color = new Color(0f, 0f, 0f, 0f);
        HideFirstPanels(Panels.Count);
        Owner.SetActive(true);
        _index = 0;
        _tokenSource = new CancellationTokenSource();
        SkipButton.SetActive(true);
        SkipButton.Clicked += AbortComix;
        AnalyticsManager.FunnelEvent("TE2:TN02");
        LoadNextPanel(_tokenSource.Token).Detach();
    }

    protected override void OnDestroyed() => CancelWaits();

    /// <summary>
    /// Panels 0, 2 and 3 wait 35, 370 and 530 ms. Panel 1 gets zero, which fails the Ticks test in
    /// LoadNextPanel, so it starts at once.
    /// </summary>
    private static TimeSpan PauseBefore(int index) => TimeSpan.FromMilliseconds(index switch
    {
        0 => 35,
        2 => 370,
        3 => 530,
        _ => 0,
    });

    private async Task LoadNextPanel(CancellationToken cancellation)
    {
        // HandOver has moved _index past the last panel. An empty list comes here straight from
        // Play.
        if (_index >= Panels.Count)
        {
            ShowPrompt();
            return;
        }

        if (PauseBefore(_index) is { Ticks: > 0 } pause)
        {
            await WallClock.Delay(pause, cancellation);
            cancellation.ThrowIfCancellationRequested();
        }

        var panel = Panels[_index];
        panel.SetActive(true);
        panel.Play(CreateClip, completed: () => HandOver(cancellation));
        panel.Queue(IdleClip, loop: true);
        if (_index == Panels.Count - 1)
        {
            // The create clip runs on during this wait, so HandOver may already have raised
            // _index. The hiding therefore counts from Panels.Count and leaves only the last
            // panel.
            await WallClock.Delay(LastPanelAloneAfter, cancellation);
            cancellation.ThrowIfCancellationRequested();
            HideFirstPanels(Panels.Count - 1);
        }
    }

    private void HandOver(CancellationToken cancellation)
    {
        // A panel that was skipped half built must not advance a later showing.
        if (!cancellation.IsCancellationRequested)
        {
            _index++;
            LoadNextPanel(cancellation).Detach();
        }
    }

    private void HideFirstPanels(int count)
    {
        foreach (var panel in Panels.Take(count))
        {
            panel.SetActive(false);
        }
    }

    private void ShowPrompt()
    {
        SkipButton.SetActive(false);
        PromptText.TintTo(Color.White, PromptFadeSeconds).OnRealTime();
        PromptText.ScaleTo(PromptPulseScale, PromptPulseSeconds).Yoyo().OnRealTime();
        // Attached only now, so a tap on the page does nothing while panels are still building.
        Button.Clicked += ProcessPlayerClick;
    }

    private void AbortComix()
    {
        AnalyticsManager.FunnelEvent("TE2Add:TAN01");
        ProcessPlayerClick();
    }

    private void ProcessPlayerClick()
    {
        Stop();
        OnCompletePlay?.Invoke();
        // The saved flag limits this analytics event to the first showing that ends, whether by
        // skip or by tap.
        if (!_saveEvent.Value)
        {
            AnalyticsManager.CustomEvent("Comix_Finished_Watching");
            _saveEvent.SetAndSave(true);
        }

        Owner.SetActive(false);
    }

    /// <summary>Leaves nothing of this showing that could reach into the next one.</summary>
    private void Stop()
    {
        CancelWaits();
        SkipButton.Clicked -= AbortComix;
        Button.Clicked -= ProcessPlayerClick;
        Tween.KillAll(PromptText);
        // A pulse killed midway leaves the text enlarged, and the next one would start from that
        // size.
        PromptText.LocalScale = Vector3.One;
    }

    private void CancelWaits()
    {
        _tokenSource?.Cancel();
        _tokenSource?.Dispose();
        // Stop and OnDestroyed can both come here; null keeps the second call from cancelling a
        // disposed source, which would throw.
        _tokenSource = null;
    }
}
