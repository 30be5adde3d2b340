namespace Player.Configs;

/// <summary>The upgrades bought with skulls during a battle: one of the hero's and two for each cat.</summary>
public enum PassiveType
{
    PlayerAutoAttack = 0,
    HansDoubleShot = 1,
    HansRicochet = 2,
    EveColdQueen = 3,
    EveLegendarySniper = 4,
    JimmyGrenadier = 5,
    JimmyPyromaniac = 6,
    KingTaunt = 7,
    KingFrenzyStrike = 8,
    TomBruisesInFog = 9,
    TomFlickeringAttack = 10,
}
