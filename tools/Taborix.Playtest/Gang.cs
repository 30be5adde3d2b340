namespace Taborix.Playtest;

/// <summary>Short cuts to a battle with cats in it, for those who cannot wait for the level-ups.</summary>
public static class Gang
{
    private const int Available = 1;
    private const float SettlingSeconds = 0.1f;

    public static IReadOnlyList<string> Ids { get; } =
        ["HansGunner", "JimmyBomber", "KingBruiser", "TomAssassin", "EveSpear"];

    /// <summary>A veteran who owns every cat; Hans is his from the start.</summary>
    public static (string Key, object Value)[] Save { get; } =
        [.. Saves.Veteran, .. Ids.Skip(1).Select(id => ($"UnlockState_{id}", (object)Available))];

    private static GameContext Battle => Contexts.sharedInstance.game;

    public static GameEntity Cat(string id) =>
        Battle.GetGroup(GameMatcher.SessionWeapon).Single(cat => cat.sessionWeaponID.value == id);

    /// <summary>Brings a cat in as its card would, which leaves the battle in placement mode.</summary>
    public static GameEntity Recruit(this Tester tester, string id)
    {
        Battle.CreateEntity().AddClickToSessionWeaponUI(id);
        tester.Wait(SettlingSeconds);
        return Cat(id);
    }

    public static void LeavePlacement(this Tester tester)
    {
        Battle.CreateEntity().isExitCreativeGame = true;
        tester.Frame();
    }

    /// <summary>Raises a cat to the level that its card would show.</summary>
    public static void Promote(this Tester tester, string id, int shownLevel)
    {
        Cat(id).ReplaceLevel(shownLevel - 1);
        tester.Frame();
    }

    /// <summary>Fills the hero's experience bar so many times over, and waits for the first cards.</summary>
    public static void EarnCards(this Tester tester, float bars = 1f)
    {
        var hero = Battle.RequirePlayer();
        hero.ReplaceExperience(hero.experience.target * bars, hero.experience.target);
        tester.Wait(1.3f);
    }
}
