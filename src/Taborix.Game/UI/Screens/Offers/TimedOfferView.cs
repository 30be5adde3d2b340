/*
 * Base for the pop-up windows of timed offers: it passes the benefit and timer texts on to the
 * widgets of its Frame, and ties the frame's close button and the item planks' tooltip clicks to
 * the window.
 */
namespace PlayerOffers;

/// <summary>The pop-up window of a timed offer.</summary>
public abstract class TimedOfferView : OfferView
{
    private const float BendDelaySeconds = 0.01f;

    private Routine? _delayRoutine;

    public required OfferFrame Frame { get; init; }

    protected override Widget Window => Frame.Window;

    public override void Show()
    {
        base.Show();
        // Stopping the earlier wait first means that showing the window again leaves one title
        // warp pending, not two.
        _delayRoutine.Stop(this);
        _delayRoutine = StartRoutine(Helper.WaitRoutine(BendDelaySeconds, Frame.BentTitle.WarpText));
    }

    public override void Hide()
    {
        base.Hide();
        // The tooltip is hidden by a call of its own, so that it does not outlast the window.
        Frame.ToolTip.Hide();
    }

    public override void SetBenefitForUser(string text) => Frame.Benefit?.Text = text;

    public override void SetTimer(string text) => Frame.Timer.Text = text;

    public override void DeactivateTimer() => Frame.TimerTransform.SetActive(false);

    protected override void OnCreated()
    {
        Frame.CloseButton.OnClick += Hide;
        foreach (var plank in Planks.OfType<ItemOfferPlank>())
        {
            plank.OnToolTipClick += ShowToolTip;
        }
    }

    private void ShowToolTip(IReadOnlyList<string> lines, SceneObject target) =>
        Frame.ToolTip.Show(lines, target.Position, target);
}
