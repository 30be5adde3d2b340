namespace Enemies.Components;

/// <summary>Marks every enemy, the boss included.</summary>
[Game]
public sealed class EnemyComponent : IComponent;

/// <summary>The kind of the enemy.</summary>
[Game]
public sealed class EnemyTypeComponent : IComponent
{
    public EnemyType value;
}

/// <summary>The enemy has turned to fight an allied cat.</summary>
[Game]
public sealed class AgroToSessionWeaponComponent : IComponent;

/// <summary>The bite position that the enemy has chosen on its piece; -1 while it fights a cat.</summary>
[Game]
public sealed class PiecePointNumberComponent : IComponent
{
    public int value;
}

/// <summary>The seconds until a walking enemy orders its destination again.</summary>
[Game]
public sealed class RetargetTimerComponent : IComponent
{
    public float value;
}

/// <summary>The coins that the enemy may drop; it is taken off once they have been dropped.</summary>
[Game]
public sealed class RewardMoneyComponent : IComponent
{
    public float chance;
    public int amount;
}
