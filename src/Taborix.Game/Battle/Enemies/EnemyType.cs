namespace Enemies;

/// <summary>The kinds of rat.</summary>
public enum EnemyType
{
    Base = 0,
    Speedy = 1,
    Range = 2,
    Fat = 3,
    Boss = 4,
    MiniBoss = 5,
}
