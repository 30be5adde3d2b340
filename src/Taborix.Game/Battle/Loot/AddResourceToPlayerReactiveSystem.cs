/*
 * Handles all pickups collected in one go: each is credited by its type and its entity destroyed,
 * while the coins are totalled so that the hero's note is raised once for the batch. Pickups
 * without a SpawnResource are filtered out.
 */
using MoneyHandler;

namespace Loot;

/// <summary>Credits what has been collected, with the hero's bonuses, and has him show the sum of the coins.</summary>
public sealed class AddResourceToPlayerReactiveSystem(Contexts contexts, LootService lootService)
    : GameReactiveSystem(contexts, GameMatcher.PlayerClickResource)
{
    protected override bool Filter(GameEntity pickup) => pickup.hasSpawnResource;

    protected override void Execute(ReadOnlySpan<GameEntity> pickups)
    {
        var hero = Game.RequirePlayer();
        var softTotal = 0f;
        foreach (var pickup in pickups)
        {
            var content = pickup.spawnResource;
            softTotal += content.type == ResourceType.Soft ? content.value : 0f;
            Credit(hero, content.type, content.value);
            // Comes last, since the type and value are read from the pickup's own component.
            pickup.Destroy();
        }

        // A batch without coins leaves the note alone.
        if (softTotal != 0f)
        {
            hero.ReplaceAddMoneyToPlayerView(softTotal, ResourceType.Soft);
        }
    }

    private static int Rounded(float amount) => (int)MathF.Round(amount);

    private void Credit(GameEntity hero, ResourceType type, float value)
    {
        switch (type)
        {
            case ResourceType.Soft:
                // Rounded for each pickup, halves going to the even number: 3 coins at a bonus of
                // 1.5 make 4.5 and credit 4.
                lootService.AddResource(type, Rounded(value * hero.softIncomeBonus.value));
                break;
            case ResourceType.Hard:
                lootService.AddResource(type, Rounded(value));
                break;
            case ResourceType.Skulls:
                lootService.AddResource(type, Rounded(value * hero.skullIncomeBonus.value), autoSave: false);
                break;
            case ResourceType.Experience:
                // Experience keeps its fractions, and the target is passed on unchanged.
                hero.ReplaceExperience(hero.experience.current + value * hero.expBonus.value, hero.experience.target);
                break;
        }
    }
}
