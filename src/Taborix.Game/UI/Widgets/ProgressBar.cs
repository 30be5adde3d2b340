namespace Taborix.Game.UI.Widgets;

/// <summary>Fills a bar to a value or over a time, on game time, and can hide it while it is idle or empty.</summary>
public sealed class ProgressBar(Image fill, CanvasGroup canvasGroup) : SceneBehaviour
{
    private const float SwitchSeconds = 0.2f;
    private const float FillSeconds = 0.2f;

    private float _maxValue = 1f;
    private float _currentValue;
    private Routine? _idleHide;
    private Tween? _fillTweener;
    private Tween? _flash;

    /// <summary>A marker that rides on the fill's edge, anchored to the middle of the bar.</summary>
    public Widget? Icon { get; init; }

    public Widget? IconBoss { get; init; }

    /// <summary>Shows the percentage.</summary>
    public Label? Progress { get; init; }

    /// <summary>Neither the timed fill nor <see cref="Switch"/> fades the bar.</summary>
    public bool IsNotSwitch { get; init; }

    /// <summary>Every change shows the bar for <see cref="HideDelaySeconds"/>.</summary>
    public bool HideIdle { get; init; }

    public float HideDelaySeconds { get; init; }

    public bool HideEmpty { get; init; }

    /// <summary>What to place in a layout.</summary>
    public CanvasGroup Group => canvasGroup;

    /// <summary>Wraps a bar, which then always shows, in a group of its size.</summary>
    public static ProgressBar Of(Bar bar)
    {
        var group = new CanvasGroup(nameof(ProgressBar)) { Size = bar.Size }.With(bar);
        return group.Add(new ProgressBar(bar.Filling, group) { IsNotSwitch = true });
    }

    /// <param name="value">Out of the maximum.</param>
    /// <param name="force">Redraw at once, without a tween.</param>
    public void SetValue(float value, bool force = false)
    {
        _currentValue = value;
        UpdateBar(force);
    }

    public void SetMaxValue(float max, bool force = false)
    {
        _maxValue = max;
        UpdateBar(force);
    }

    /// <summary>Fills from empty to full in so many seconds, in place of any such fill that is running.</summary>
    public void DoFill(float seconds, bool autoHide, Action? onComplete = null)
    {
        StopFill();
        SetMaxValue(seconds, force: true);
        Switch(true);
        _fillTweener = Tweens.Progress(seconds, progress => SetValue(progress * seconds, force: true))
            .BoundTo(Owner)
            .Then(autoHide ? () => Switch(false) : null)
            .Then(onComplete);
    }

    /// <summary>Stops the timed fill where it is, without its callback.</summary>
    public void StopFill() => _fillTweener?.Kill();

    public void Switch(bool enable)
    {
        if (!IsNotSwitch)
        {
            Fade(enable ? 1f : 0f, SwitchSeconds);
        }
    }

    public void Show(float seconds) => Fade(1f, seconds);

    public void Hide(float seconds) => Fade(0f, seconds);

    /// <summary>Tints the fill; the zero colour takes the tint away.</summary>
    public void SetColor(Color color) => fill.Color = color == Color.Clear ? Color.White : color;

    /// <summary>Flashes the fill until the next change of the value, at the longest.</summary>
    public void FlashColor(Color color, float halfCycleSeconds, int halfCycles)
    {
        _flash?.Kill();
        _flash = fill.TintTo(color, halfCycleSeconds).Yoyo(halfCycles);
    }

    public void SetBossIcon(float fraction) => IconBoss?.At(OffsetAt(fraction), 0f);

    // A row may be given its value before it is first shown, so only an untouched bar is emptied.
    protected override void OnCreated()
    {
        if (_currentValue == 0f)
        {
            fill.FillAmount = 0f;
            Progress?.Text = "";
        }
    }

    protected override void OnLateFrame() => Icon?.At(OffsetAt(fill.FillAmount), Icon.AnchoredPosition.Y);

    private float OffsetAt(float fraction) => fill.Width * (Math.Clamp(fraction, 0f, 1f) - 0.5f);

    private void UpdateBar(bool force)
    {
        var fraction = _currentValue / _maxValue;
        fill.KillTweens();
        if (force)
        {
            fill.FillAmount = fraction;
        }
        else
        {
            fill.FillTo(fraction, FillSeconds);
        }

        Progress?.Text = fraction > 0f ? $"{(int)(fraction * 100f)}%" : "";
        if (HideIdle)
        {
            Show(SwitchSeconds);
            _idleHide.Stop(this);
            _idleHide = StartRoutine(Helper.WaitRoutine(HideDelaySeconds, () => Hide(SwitchSeconds)));
        }
        else if (HideEmpty)
        {
            Switch(fraction > 0f);
        }
    }

    private void Fade(float alpha, float seconds)
    {
        canvasGroup.KillFades();
        canvasGroup.FadeTo(alpha, seconds);
    }
}
