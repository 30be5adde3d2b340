/*
 * Picks the boss config for the current boss level, creates its view at the requested spawn point,
 * and adds the boss's own components to what CreateEnemy gives. Release comes after these, as it
 * links the view and destroys the request.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;

namespace Boss;

/// <summary>Answers a request with the level's next boss; after the last of them, that one comes again.</summary>
public sealed class SpawnBossReactiveSystem(Contexts contexts, IWaveConfigPresenter presenter, SignalUI signalUI)
    : EnemyCreationSystem(contexts, GameMatcher.SpawnBoss, signalUI)
{
    protected override void Execute(GameEntity request)
    {
        var configs = presenter.WaveConfig.BossEnemyConfigs;
        // bossLevel counts from 1: with three configs, level 1 gives index 0, and level 5 is
        // capped to index 2.
        var config = configs[Math.Min(Game.RequireWaveManager().bossLevel.value, configs.Count) - 1];
        var view = config.bossView.Create(GetSpawnPoint(request.spawnBoss.value).bossSpawnPoint.value);

        var boss = CreateEnemy(config.enemy, coinChance: 1f);
        boss.isShakeCamera = true;
        boss.isBoss = true;
        boss.AddLootBoxData(config.chestChance, config.chestData);
        boss.AddRewardList(1f, config.rewardsCount, config.rewardChanceList);
        boss.AddShakeCameraTime(config.cameraShakeDelay);
        Release(boss, view, request);
        Game.CreateEntity().isBossSpawnEvent = true;
    }
}
