/*
 * Counts down to the first spawn on figures given from outside, as it runs no clock of its own.
 * The caller uses Show first, then SetTime as often as it likes, since only a changed number is
 * written and pulsed, and last Hide, which fades the text out.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>The seconds left before the first rat, and then the call to fight.</summary>
public sealed class TimeBeforeFirstSpawnView(CanvasGroup group, Label timer) : SceneBehaviour
{
    private const string StartCountText = "Fight!";
    private const float FadeSeconds = 0.25f;
    private const float StartTextSeconds = 1.5f;

    private int _time;

    public bool IsShown { get; private set; }

    public void Show(int seconds)
    {
        Write(seconds);
        group.Show(FadeSeconds);
        IsShown = true;
    }

    public void SetTime(int seconds)
    {
        if (seconds != _time)
        {
            Write(seconds);
        }
    }

    public void Hide(Action action)
    {
        // Zero is written as "Fight!", which stays for 1.5 seconds before the fade.
        SetTime(0);
        IsShown = false;
        group.Hide(FadeSeconds, StartTextSeconds, action);
    }

    private void Write(int seconds)
    {
        _time = seconds;
        timer.Text = seconds > 0 ? $"{seconds}" : StartCountText;
        timer.PulseIcon();
    }
}
