namespace Common.Components;

/// <summary>The hero's experience, and how much the next level needs.</summary>
[Game, Announced(Reach.Self)]
public sealed class ExperienceComponent : IComponent
{
    public float current;
    public float target;
}

/// <summary>Whether the hero's experience bar is full.</summary>
[Game, Announced(Reach.Self)]
public sealed class ExperienceFullComponent : IComponent
{
    public bool value;
}

/// <summary>The experience that the enemy drops.</summary>
[Game]
public sealed class ExperiencePointsComponent : IComponent
{
    public float value;
}

/// <summary>The experience bar is to be worked out again.</summary>
[Game, OneFrame(Expiry.RemoveFlag, order: 14)]
public sealed class RecalculateExperienceComponent : IComponent;

/// <summary>The in-battle level of the hero or a cat; -1 for a cat that has not joined.</summary>
[Game, Announced(Reach.Any)]
public sealed class LevelComponent : IComponent
{
    public int value;
}

/// <summary>The highest in-battle level.</summary>
[Game, Announced(Reach.Self)]
public sealed class MaxLevelComponent : IComponent
{
    public int value;
}

/// <summary>The cat is no longer offered at a level-up.</summary>
[Game]
public sealed class MaxLevelReachedComponent : IComponent;

/// <summary>The damage that each level adds; the hero has no damage over time.</summary>
[Game]
public sealed class NextLevelUpgradeComponent : IComponent
{
    public Func<int, float> calculateNextLevelDamage;
    public Func<int, float>? calculateNextLevelDamageOverTime;
}

/// <summary>The weight of the cat or hero in the level-up draw.</summary>
[Game]
public sealed class ChanceComponent : IComponent
{
    public int value;
}

/// <summary>The position of a card slot on the choice screen, from 0.</summary>
[Game]
public sealed class IndexComponent : IComponent
{
    public int value;
}
