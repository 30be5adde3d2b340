namespace Taborix.Game.Core;

/// <summary>A developer's key: the space bar fills the hero's experience bar.</summary>
public sealed class InputCheatCodeExecuteSystem(Contexts contexts) : IExecuteSystem
{
    public void Execute()
    {
        if (Stage.Current.Touch.IsSpacePressed && contexts.game.playerEntity is { hasExperience: true } hero)
        {
            hero.ReplaceExperience(hero.experience.target, hero.experience.target);
        }
    }
}
