namespace Player;

/// <summary>Starts the recharge of a skill that has ended; with luck it takes no time.</summary>
public sealed class RechargeSkillReactiveSystem(Contexts contexts) : GameReactiveSystem(contexts, GameMatcher.Recharge)
{
    protected override void Execute(GameEntity skill)
    {
        var hero = Game.RequirePlayer();
        var isInstant = hero.instantSkillRechargeChance.value >= Dice.Play.Between(0f, 1f);
        var invoker = skill.playerSkillInvoker;
        var seconds = isInstant ? 0f : invoker.Value.RechargeDuration * hero.skillsCooldownReduction.value;
        invoker.UiView.ShowRechargeStart();
        skill.AddSkillRechargeTimer(seconds, seconds);
    }
}
