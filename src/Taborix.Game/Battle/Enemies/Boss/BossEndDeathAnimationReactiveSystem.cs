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
        var chest = boss.lootBoxData;
        if (LootRequests.Drops(chest.chanceSpawn * Game.RequirePlayer().lootBoxChanceBonus.value))
        {
            var box = Game.RequestLoot(ResourceType.LootBox, 1f, boss.Position);
            box.AddLootBoxData(chest.chanceSpawn, chest.ChestData);
            count--;
        }

        for (; count > 0; count--)
        {
            var reward = Helper.GetRandomWithWeights(boss.rewardList.rewards).Data;
            Game.RequestLoot(reward.Type, reward.Amount, boss.Position);
        }
    }
}
