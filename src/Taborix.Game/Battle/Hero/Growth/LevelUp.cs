namespace Player;

/// <summary>The steps from a full experience bar to the hero's next level.</summary>
public static class LevelUp
{
    /// <summary>Whether the bar is full while there is still a battle to fight.</summary>
    public static bool IsLevelUpDue(this GameEntity hero) =>
        hero is { hasExperienceFull: true, experienceFull.value: true }
        && !hero.IsDyingOrDead()
        && !Contexts.sharedInstance.game.HasWinTimerRunOut();

    /// <summary>Asks for the pause, which raises the level, and for the cards.</summary>
    public static void OpenCardChoice(this GameContext game)
    {
        game.CreateEntity().isPauseGame = true;
        game.CreateEntity().isStartChooseSessionWeapon = true;
    }

    /// <summary>Raises the experience level; the surplus counts towards the next.</summary>
    public static void GainLevel(this GameEntity hero)
    {
        var experience = hero.experience;
        hero.ReplaceExperienceLevel(hero.experienceLevel.value + 1);
        hero.ReplaceExperience(experience.current - experience.target, experience.target);
        hero.ReplaceExperienceFull(false);
        MusicManager.PlayLevelUp();
    }
}
