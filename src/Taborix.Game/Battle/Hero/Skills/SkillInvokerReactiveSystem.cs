/*
 * Reacts to a skill entity that gains PlayerSkillInvoker: works out how long the skill lasts,
 * starts the timer of its kind and publishes its use.
 */
using Achievements.Events;
using UI.Skills.SkillButtons.SkillConfig;
using Vostrel.SimpleMessenger.Scripts;

namespace Player;

/// <summary>Starts the skill whose button was tapped.</summary>
public sealed class SkillInvokerReactiveSystem(Contexts contexts, Dispatcher dispatcher)
    : GameReactiveSystem(contexts, GameMatcher.PlayerSkillInvoker)
{
    protected override void Execute(GameEntity skill)
    {
        var hero = Game.RequirePlayer();
        var data = skill.playerSkillInvoker.Value;
        // The bonus is added, not multiplied: a skill of 5 seconds with a bonus of 1.5 runs for
        // 6.5.
        var seconds = data.UsageDuration + hero.skillsDurationBonus.value;
        skill.AddSkillFullDuration(seconds);
        switch (data.SkillType)
        {
            case SkillType.RaysFromEyes:
                hero.isCastingSkill = true;
                skill.AddRaysFromEyesTimer(seconds);
                dispatcher.Pub(new UseSkillLaser(Count: 1));
                break;
            case SkillType.BulletTime:
                // PlayerView.Link fills in View, so the hero's view must be linked before this
                // runs.
                data.View.Play(Vector3.Zero);
                skill.isBulletTime = true;
                skill.AddBulletTimer(seconds);
                dispatcher.Pub(new UseSkillStopTime(Count: 1));
                break;
        }
    }
}
