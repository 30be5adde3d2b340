/*
 * Fills a goal row from an achievement and puts a short bounce of the row and its reward icon
 * between the tap and the payment.
 */
namespace PlayerGoals;

/// <summary>The row of one achievement, showing its current step. It bounces before it pays.</summary>
public sealed class AchievementsPlank : BasePlank
{
    private const float BounceStepSeconds = 0.1f;
    private const float RowPeakScale = 1.06f;
    private const float IconPeakScale = 2f;

    private readonly Achievement _achievement;

    public AchievementsPlank(Achievement achievement)
        : base(achievement, hasDescription: true)
    {
        _achievement = achievement;
        // The base constructor does not fill the row, and this override needs _achievement to be
        // set first.
        UpdatePlankState();
    }

    /// <summary>
    /// The list sorts this downwards. With Percent at 1, a reached step scores 2, or 1.5 while
    /// CanBeCollected holds; an unreached one at 0.4 scores 0.4.
    /// </summary>
    public override float OrderPriority =>
        _achievement.ReachCurrentGoal.ToInt() - 0.5f * _achievement.CanBeCollected.ToInt() + _achievement.Percent;

    public override bool IsClaimable => _achievement.ReachCurrentGoal && !IsDone;

    public override bool IsDone => _achievement.Complete;

    protected override void UpdatePlankState()
    {
        base.UpdatePlankState();
        Layout.Description.Text = _achievement.Description;
        Layout.Picture.Sprite = _achievement.Icon;
    }

    protected override void Claim()
    {
        // A second tap during the bounce starts it over, so the payment at its end is not queued
        // twice.
        this.KillTweens();
        new Sequence()
            .Pop(this, BounceStepSeconds, RowPeakScale)
            .Pop(Icon, BounceStepSeconds, IconPeakScale)
            .Then(base.Claim)
            .Of(this);
    }
}
