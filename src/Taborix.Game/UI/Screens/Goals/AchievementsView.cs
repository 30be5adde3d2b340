namespace PlayerGoals;

/// <summary>The achievements tab. Finished ones lead, and the list scrolls past them to what is still open.</summary>
public sealed class AchievementsView : BasePlayerGoalPresenter
{
    public void Init(AchievementsService service) =>
        SetPlanks(service.Achievements.Select(achievement => new AchievementsPlank(achievement)));

    public override void Show()
    {
        Reorder();
        base.Show();
    }

    protected override void Reorder()
    {
        base.Reorder();
        var firstOpen = Planks.TakeWhile(plank => plank.IsDone).Count();
        if (firstOpen < Planks.Count && Planks.Count > 1)
        {
            ScrollRect.ScrollPosition = 1f - (float)firstOpen / (Planks.Count - 1);
        }
    }
}
