namespace UI.Buttons;

/// <summary>The finger that traces a figure of eight, to show that the laser follows it.</summary>
public sealed class MoveToAttack(CanvasGroup canvasGroup, Widget hand) : SceneBehaviour
{
    private const float HideSeconds = 0.5f;
    private const float LapSeconds = 2.4f;

    /// <summary>Half the width and half the height of the figure, as its picture draws it.</summary>
    private static readonly Vector2 Reach = new(260f, 100f);

    public bool IsShown { get; private set; }

    public void ShowView()
    {
        this.Activate();
        canvasGroup.Show();
        IsShown = true;
    }

    public void HideView()
    {
        IsShown = false;
        canvasGroup.Hide(HideSeconds, callback: this.Deactivate);
    }

    protected override void OnLateFrame()
    {
        var angle = GameTime.RealNow / LapSeconds * MathF.Tau;
        hand.AnchoredPosition = Reach * new Vector2(MathF.Sin(angle), MathF.Sin(2f * angle));
    }
}
