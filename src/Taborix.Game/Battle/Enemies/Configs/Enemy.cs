namespace Enemies;

/// <summary>The stats of one kind of enemy at the first wave, and how they grow from there.</summary>
public sealed record Enemy
{
    public required EnemyType enemyType { get; init; }

    /// <summary>The damage of one bite.</summary>
    public required float damage { get; init; }

    public required float health { get; init; }

    public required float healthPerWave { get; init; }

    public required float healthPerCycle { get; init; }

    /// <summary>The seconds that a bite takes.</summary>
    public required float attackAnimationTime { get; init; }

    /// <summary>The seconds from one bite until the next begins.</summary>
    public required float delayAfterAttack { get; init; }

    public required float attackDistance { get; init; }

    public required float speed { get; init; }

    public required float experiencePoints { get; init; }

    public required int moneyReward { get; init; }

    public required float perWaveExpCoeff { get; init; }

    public required float perWaveMoneyCoeff { get; init; }

    public static Enemy Read(ContentNode node) => new()
    {
        enemyType = node.Enum<EnemyType>("type"),
        damage = node.Float("damage"),
        health = ReadPositive(node["health"]),
        healthPerWave = node.Float("healthPerWave", 0f),
        healthPerCycle = node.Float("healthPerStep", 0f),
        attackAnimationTime = ReadPositive(node["biteSeconds"]),
        delayAfterAttack = node.Float("restSeconds"),
        attackDistance = ReadPositive(node["reach"]),
        speed = ReadPositive(node["speed"]),
        experiencePoints = node.Float("experience"),
        moneyReward = node.Int("coins"),
        perWaveExpCoeff = node.Float("experienceGrowth", 1f),
        perWaveMoneyCoeff = node.Float("coinGrowth", 1f),
    };

    /// <summary>The stats as they are in a later wave.</summary>
    public Enemy AtWave(int wave, int cycleSize)
    {
        float wavesBefore = wave - 1;
        var cycles = MathF.Floor(wavesBefore / cycleSize);
        return this with
        {
            health = health + (healthPerWave * wavesBefore + cycles * healthPerCycle),
            experiencePoints = experiencePoints * MathF.Pow(perWaveExpCoeff, wavesBefore),
            moneyReward = (int)MathF.Round(moneyReward * MathF.Pow(perWaveMoneyCoeff, wavesBefore)),
        };
    }

    internal static float ReadPositive(ContentNode node) =>
        node.AsFloat() > 0f ? node.AsFloat() : throw node.Error("must be above 0");
}
