/*
 * Counts down the bullet timer on a skill entity. At the end it stops the skill's view, clears the
 * bullet-time flag and sets isRecharge, which RechargeSkillReactiveSystem answers by starting the
 * recharge.
 */
namespace Player;

/// <summary>Ends bullet time when its seconds have run out.</summary>
public sealed class BulletTimerReactiveSystem(Contexts contexts)
    : CountdownReactiveSystem(contexts, GameMatcher.BulletTimer)
{
    protected override float SecondsLeft(GameEntity skill) => skill.bulletTimer.time;

    protected override void Continue(GameEntity skill, float seconds) => skill.ReplaceBulletTimer(seconds);

    protected override void Elapse(GameEntity skill)
    {
        skill.playerSkillInvoker.Value.View.FullStop();
        skill.isBulletTime = false;
        skill.isRecharge = true;
    }
}
