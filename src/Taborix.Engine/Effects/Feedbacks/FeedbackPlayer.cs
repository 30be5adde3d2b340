using Taborix.Engine.Scenes;
using Taborix.Engine.Tweening;

namespace Taborix.Engine.Effects;

/// <summary>Plays reactions side by side, and reports their end even if its object was hidden meanwhile.</summary>
public sealed class FeedbackPlayer(params Feedback[] feedbacks) : SceneBehaviour
{
    private readonly float _seconds = feedbacks.Select(each => each.Seconds).DefaultIfEmpty().Max();
    private Tween? _run;

    /// <summary>Raised when every reaction has ended; not for a play that was stopped or started over.</summary>
    public event Action? Completed;

    public bool IsRealTime { get; init; }

    /// <summary>Started and not yet ended; a paused play counts.</summary>
    public bool IsPlaying => _run is { IsActive: true };

    public bool IsPaused => _run is { IsActive: true, IsPaused: true };

    public T Find<T>(string label)
        where T : Feedback => feedbacks.OfType<T>().First(each => each.Label == label);

    /// <summary>Starts from the beginning, in place of a play that is under way.</summary>
    public void Play()
    {
        Stop();
        _run = Tweens.Progress(_seconds, Show).Eased(Ease.Linear).BoundTo(Owner).Then(() => Completed?.Invoke());
        if (IsRealTime)
        {
            _run.OnRealTime();
        }
    }

    public void Stop()
    {
        _run?.Kill();
        foreach (var feedback in feedbacks)
        {
            feedback.Rewind();
        }
    }

    public void Pause() => _run?.IsPaused = true;

    public void Resume() => _run?.IsPaused = false;

    // A shaken camera outlives whatever shook it.
    protected override void OnDestroyed() => Stop();

    private void Show(float progress)
    {
        foreach (var feedback in feedbacks)
        {
            feedback.PlayTo(progress * _seconds);
        }
    }
}
