/*
 * Turns a fallen boss's reward components into loot requests at its position. DropLootOf is the
 * way in, and RewardMoney is its guard: it is removed once the coins are dropped, so a second call
 * returns at once. DropRewardsOf then rolls the chest and fills the remaining places through Drop.
 * The timed collection of the money is requested on the last wave too.
 */
using Loot;
using MoneyHandler;
using Taborix.Game.Core;

namespace Boss;

/// <summary>What a fallen boss leaves on the field.</summary>
public static class BossLoot
{
    private const float CollectCoinsAfterSeconds = 2.25f;

    extension(GameContext game)
    {
        /// <summary>
        /// Drops the boss's coins and, unless the level ends with it, its chest, rewards and orb, once: after that it
        /// carries no reward.
        /// </summary>
        internal void DropLootOf(GameEntity boss, LevelData levelData)
        {
            if (!boss.hasRewardMoney)
            {
                return;
            }

            game.RequestLoot(ResourceType.Soft, boss.rewardMoney.amount, boss.Position, spawnOverLimit: true);
            boss.RemoveRewardMoney();
            if (!levelData.IsReachLastWave(game.RequireWaveManager().wave.value))
            {
                game.DropRewardsOf(boss);
                game.RequestExperienceOf(boss);
            }

            game.CreateEntity().AddCollectAllMoney(CollectCoinsAfterSeconds);
        }

        private void DropRewardsOf(GameEntity boss)
        {
            // The chest uses up one place: with count 3, a chest leaves two weighted draws, and
            // without one there are three. With count 0 a chest still drops, and -1 ends the loop
            // at once.
            var count = boss.rewardList.count;
            if (LootRequests.Drops(boss.lootBoxData.chanceSpawn * game.RequirePlayer().lootBoxChanceBonus.value))
            {
                game.Drop(boss, ResourceType.LootBox, 1f);
                count--;
            }

            for (; count > 0; count--)
            {
                var reward = Helper.GetRandomWithWeights(boss.rewardList.rewards).Data;
                game.Drop(boss, reward.Type, reward.Amount);
            }
        }

        private void Drop(GameEntity boss, ResourceType type, float amount)
        {
            var loot = game.RequestLoot(type, amount, boss.Position);
            // The weighted draw can yield a chest as well, so its data is attached here for both
            // callers.
            if (type == ResourceType.LootBox)
            {
                loot.AddLootBoxData(boss.lootBoxData.chanceSpawn, boss.lootBoxData.ChestData);
            }
        }
    }
}
