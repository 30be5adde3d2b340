using WaveManager;

namespace Taborix.Playtest;

/// <summary>Short cuts through a battle that no finger could take: on to a later wave, and a hero who lasts.</summary>
public static class Skirmish
{
    /// <summary>Every so many waves a boss comes.</summary>
    public const int BossWave = 10;

    private static GameContext Battle => Contexts.sharedInstance.game;

    /// <summary>Sends the given wave at once, with the boss that belongs to it.</summary>
    public static void SkipToWave(int wave)
    {
        var waves = Battle.RequireWaveManager();
        waves.ReplaceWave(wave);
        waves.ReplaceBossLevel(Math.Max(1, wave / BossWave));
        Battle.RequestSpawnStep();
    }

    /// <param name="defence">The share of each bite that the hero's crates are spared.</param>
    public static void ShieldTheHero(float defence = 1f)
    {
        foreach (var piece in Battle.GetGroup(GameMatcher.PlayerPiece))
        {
            piece.ReplaceDefence(defence);
        }
    }
}
