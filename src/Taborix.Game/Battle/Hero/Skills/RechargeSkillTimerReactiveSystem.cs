namespace Player;

/// <summary>Counts a skill's recharge down on its button, and then hands the button back to the player.</summary>
public sealed class RechargeSkillTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.SkillRechargeTimer)
{
    protected override float SecondsLeft(GameEntity skill) => skill.skillRechargeTimer.Timer;

    protected override void Continue(GameEntity skill, float seconds)
    {
        var fullTime = skill.skillRechargeTimer.FullTime;
        skill.playerSkillInvoker.UiView.SetSkillRechargeProgress(1f - (seconds / fullTime));
        skill.ReplaceSkillRechargeTimer(seconds, fullTime);
    }

    protected override void Elapse(GameEntity skill)
    {
        var button = skill.playerSkillInvoker.UiView;
        button.SetSkillRechargeProgress(1f);
        button.ShowRechargeEnd();
        skill.Destroy();
    }
}
