namespace Taborix.Game.UI.Kit;

/// <summary>The red badge that bounces while something wants the player's attention. It starts hidden.</summary>
public sealed class NotificationUi : CanvasGroup
{
    private const float BounceScale = 1.35f;
    private const float BounceSeconds = 0.5f;

    private readonly Image _dot;
    private readonly Label _mark;

    public NotificationUi(float side = 48f)
        : base("Badge")
    {
        this.Sized(side).Hidden();
        _mark = Make.Text("!", side * 0.7f);
        _dot = AddChild(Make.Badge(_mark).Stretched());
    }

    public bool IsActivateNotification { get; private set; }

    /// <summary>A count to show in place of the exclamation mark.</summary>
    public string Text
    {
        get => _mark.Text;
        set => _mark.Text = value;
    }

    public void Show()
    {
        Rest(isShown: true);
        _dot.ScaleTo(BounceScale, BounceSeconds).Yoyo();
    }

    public void Hide() => Rest(isShown: false);

    /// <summary>Shows or hides the badge; one that is already bouncing keeps its beat.</summary>
    public void SetShown(bool isShown)
    {
        if (isShown == IsActivateNotification)
        {
            return;
        }

        if (isShown)
        {
            Show();
        }
        else
        {
            Hide();
        }
    }

    private void Rest(bool isShown)
    {
        _dot.KillTweens();
        _dot.Scaled(1f);
        Alpha = isShown ? 1f : 0f;
        IsActivateNotification = isShown;
    }
}
