using Loot;
using MoneyHandler;
using Taborix.Game.Core;

namespace Boss;

/// <summary>Drops the fallen boss's coins and, unless the level ends with it, its chest, rewards and orb.</summary>
public sealed class BossEndDeathAnimationReactiveSystem(Contexts contexts, LevelData levelData)
    : BossReactiveSystem(contexts, GameMatcher.BossEndDeathAnimation)
{
    private const float CollectCoinsAfterSeconds = 2.25f;

    protected override bool Accepts(GameEntity boss) => true;

    protected override void Execute(GameEntity boss)
    {
        boss.isBossEndDeathAnimation = false;
        Game.RequestLoot(ResourceType.Soft, boss.rewardMoney.amount, boss.Position, spawnOverLimit: true);
        if (!levelData.IsReachLastWave(Game.RequireWaveManager().wave.value))
        {
            DropRewards(boss);
            Game.RequestExperienceOf(boss);
        }

        Game.CreateEntity().AddCollectAllMoney(CollectCoinsAfterSeconds);
    }

    private void DropRewards(GameEntity boss)
    {
        var count = boss.rewardList.count;
        if (LootRequests.Drops(boss.lootBoxData.chanceSpawn * Game.RequirePlayer().lootBoxChanceBonus.value))
        {
            Drop(boss, ResourceType.LootBox, 1f);
            count--;
        }

        for (; count > 0; count--)
        {
            var reward = Helper.GetRandomWithWeights(boss.rewardList.rewards).Data;
            Drop(boss, reward.Type, reward.Amount);
        }
    }

    private void Drop(GameEntity boss, ResourceType type, float amount)
    {
        var loot = Game.RequestLoot(type, amount, boss.Position);
        if (type == ResourceType.LootBox)
        {
            loot.AddLootBoxData(boss.lootBoxData.chanceSpawn, boss.lootBoxData.ChestData);
        }
    }
}
