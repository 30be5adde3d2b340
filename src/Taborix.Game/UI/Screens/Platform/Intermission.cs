/*
 * Plays a five-second animated scene in place of a video and reports to the listener as a rewarded
 * video service would. Show starts a progress tween that fills the bar; its completion and the
 * close button both lead to End, which hides the canvas and sends the closing notices. Notices to
 * the listener go out through NextFrame, so the caller's own code finishes before it hears back.
 */
using Taborix.Engine.Services;

namespace Taborix.Game.UI.Screens.Platform;

/// <summary>
/// Stands in for a rewarded video: a short chase that pays when watched to its end, and can be closed.
/// </summary>
public sealed class Intermission : SceneBehaviour, IRewardedVideo
{
    private const float LengthSeconds = 5f;
    private const float FadeSeconds = 0.2f;

    private static readonly VideoImpression Impression = new("Taborix", "Intermission", "rewarded_video", 0);

    /// <summary>
    /// Null until the frame after Initialize, and IsAvailable reports false until then.
    /// </summary>
    private IRewardedVideoListener? _listener;
    /// <summary>
    /// The running countdown, and also the mark that a show is in progress; null between shows.
    /// </summary>
    private Tween? _showing;

    public required CanvasGroup Group { get; init; }

    public required SceneObject Scene { get; init; }

    public required Bar Progress { get; init; }

    public required Button CloseButton { get; init; }

    public bool IsAvailable => _listener is not null;

    public void Initialize(string applicationId, IRewardedVideoListener listener) => NextFrame(() =>
    {
        _listener = listener;
        listener.OnInitialized();
        listener.OnAvailabilityChanged(true);
    });

    public void Show(string placement)
    {
        // A second request during a show is ignored, so the countdown is not restarted.
        if (_showing is not null)
        {
            return;
        }

        Scene.SetActive(true);
        Group.Show(FadeSeconds, 0f);
        Group.BlocksPointer = true;
        ShowProgress(0f);
        _showing = Tweens.Progress(LengthSeconds, ShowProgress).Eased(Ease.Linear).OnRealTime().BoundTo(Owner)
            .Then(() => End(isWatched: true));
        NextFrame(() => _listener?.OnImpression(Impression));
    }

    public void SetPaused(bool isPaused) => _showing?.IsPaused = isPaused;

    protected override void OnCreated() => CloseButton.Clicked += () => End(isWatched: false);

    private void ShowProgress(float progress)
    {
        Progress.Filling.FillAmount = progress;
        // Halfway through, 2.5 seconds are left and the caption says 3; at the very end the lower
        // bound keeps it at 1 instead of 0.
        Progress.Caption.Text = $"Reward in {Math.Max(1f, MathF.Ceiling((1f - progress) * LengthSeconds))}";
    }

    private void End(bool isWatched)
    {
        _showing?.Kill();
        _showing = null;
        // The scene is switched off only once the fade has ended, so the chase does not vanish
        // from a panel still in view.
        Group.Hide(FadeSeconds, 0f, () => Scene.SetActive(false));
        // The reward, if earned, is reported before the closing, and both in the same later frame.
        NextFrame(() =>
        {
            if (isWatched)
            {
                _listener?.OnRewarded(Impression);
            }

            _listener?.OnClosed(Impression);
        });
    }

    private void NextFrame(Action notice) => StartRoutine(Helper.WaitFrame(notice));
}
