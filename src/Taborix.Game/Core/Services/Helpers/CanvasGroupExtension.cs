using Taborix.Engine.Tweening;
using Taborix.Engine.UI;

namespace Taborix.Game.Core.Services;

/// <summary>Shows and hides panels with a fade on real time; a callback never comes inside the call.</summary>
public static class CanvasGroupExtension
{
    /// <summary>Fades the panel in. It takes clicks once the fade has ended.</summary>
    public static void Show(this CanvasGroup panel, float duration = 0f, float delay = 0f, Action? callback = null) =>
        Fade(panel, 1f, duration, delay).Then(() => SetInteractive(panel, true)).Then(callback);

    /// <summary>
    /// Fades the panel out. It stops taking clicks when the fade begins, after the delay; without one, within the call,
    /// so that a lesson that waits beneath finds its page free in the frame of the closing click, and holds it back
    /// from that frame on.
    /// </summary>
    public static void Hide(this CanvasGroup panel, float duration = 0f, float delay = 0f, Action? callback = null)
    {
        var fade = Fade(panel, 0f, duration, delay).Then(callback);
        if (delay > 0f)
        {
            fade.WhenStarted(() => SetInteractive(panel, false));
        }
        else
        {
            // The fade itself first plays at the next tween update, after the lessons have had their turn.
            SetInteractive(panel, false);
        }
    }

    private static Tween Fade(CanvasGroup panel, float alpha, float duration, float delay)
    {
        if (duration < 0f || delay < 0f)
        {
            throw new ArgumentException("Value cannot be negative", duration < 0f ? nameof(duration) : nameof(delay));
        }

        panel.KillFades();
        return panel.FadeTo(alpha, duration).After(delay).OnRealTime();
    }

    private static void SetInteractive(CanvasGroup panel, bool isInteractive)
    {
        panel.Interactable = isInteractive;
        panel.BlocksPointer = isInteractive;
    }
}
