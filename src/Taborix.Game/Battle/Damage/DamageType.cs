namespace Taborix.Game.Battle.Damage;

/// <summary>What dealt a hit, which decides how its damage number looks.</summary>
public enum DamageType
{
    None = 0,
    Burning = 1,
    Bomb = 2,
    Crit = 3,
    Player = 4,
    Laser = 5,
}
