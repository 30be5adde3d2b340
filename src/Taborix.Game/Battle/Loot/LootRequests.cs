using MoneyHandler;

namespace Loot;

/// <summary>How the battle's systems ask for loot.</summary>
public static class LootRequests
{
    /// <summary>Drops a pickup; the entity that is returned will be the pickup's.</summary>
    public static GameEntity RequestLoot(
        this GameContext game,
        ResourceType type,
        float value,
        Vector3 position,
        bool needJump = true,
        bool spawnOverLimit = false)
    {
        var request = game.CreateEntity();
        request.AddSpawnResource(type, value, position, needJump, spawnOverLimit);
        request.isSpawnTrigger = true;
        return request;
    }

    /// <summary>Drops a fallen enemy's orb, unless the hero's bar has no room for it.</summary>
    public static void RequestExperienceOf(this GameContext game, GameEntity enemy)
    {
        if (game.RequirePlayer() is not { hasExperienceFull: true, experienceFull.value: true })
        {
            var (points, position) = (enemy.experiencePoints.value, enemy.transform.value.Position);
            game.RequestLoot(ResourceType.Experience, points, position, spawnOverLimit: enemy.isBoss);
        }
    }

    /// <summary>Rolls for a drop: a chance of 1 never fails, and one of 0 never succeeds.</summary>
    public static bool Drops(float chance) => chance > Dice.Play.Between(0f, 0.999f);
}
