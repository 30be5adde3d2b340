using Boss;
using Enemies;
using MoneyHandler;
using Taborix.Game.Core;
using Taborix.Game.UI.Battle;
using WaveManager;

namespace Player;

/// <summary>
/// Declares the defeat, and settles the battle in its frame: the enemies already fallen drop what they still owe, the
/// wave that they end pays its coins, and every coin still out is paid, with a consolation for a player who did not
/// get past the first wave. Nothing that happens after it pays, so the defeat screen shows all that the battle gave.
/// </summary>
public sealed class PlayerDeathStateReactiveSystem(
    Contexts contexts,
    IWaveConfigPresenter waves,
    LootService lootService,
    WaveProgressUI waveProgressUI,
    LevelData levelData)
    : GameReactiveSystem(contexts, GameMatcher.DeathState)
{
    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetGroup(GameMatcher.Enemy);
    private readonly EntityGroup<GameEntity> _pickups = contexts.game.GetGroup(GameMatcher.SpawnResource);
    private readonly WaveEnd _waveEnd = new(contexts.game, waves, waveProgressUI, levelData);

    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(GameEntity hero)
    {
        if (Game.RequireWaveManager().wave.value <= 1)
        {
            lootService.AddResource(waves.WaveConfig.WaveRewardType, waves.WaveConfig.DefaultWaveReward);
        }

        SettleTheFallen();
        CreditCoinsLeft();
        Contexts.gameManager.ChangeState(GameManagerEntity.defeatStateComponent);
    }

    // A boss drops its loot at the end of its death clip and is counted once it has sunk; an enemy is counted, and
    // drops its coin, in the frame after it falls. Both come after the hero's systems, so the wave's count holds only
    // kills that the wave systems have already seen, and it lacks every fallen boss and every enemy that still carries
    // its reward.
    private void SettleTheFallen()
    {
        var uncounted = 0;
        foreach (var enemy in _enemies)
        {
            if (!enemy.IsDyingOrDead())
            {
                continue;
            }

            if (enemy.isBoss || enemy.hasRewardMoney)
            {
                uncounted++;
            }

            if (enemy.isBoss)
            {
                Game.DropLootOf(enemy, levelData);
            }
            else
            {
                Game.DropCoinOf(enemy);
            }
        }

        var wave = Game.RequireWaveManager();
        var (kills, total) = (wave.deathEnemyInWave.value, wave.maxEnemyInWave.value);
        if (kills < total && kills + uncounted >= total)
        {
            _waveEnd.Complete(wave);
        }
    }

    // The sweep early in the fall takes only the coins lying then; those dropped since, and those still flying, would
    // be left behind the defeat screen. The loot systems credit them later in this frame, before the screen counts
    // the battle's earnings, and a credited coin goes back to the pool, so that it never lands to be credited again.
    private void CreditCoinsLeft()
    {
        foreach (var pickup in _pickups)
        {
            if (pickup.spawnResource.type == ResourceType.Soft)
            {
                pickup.isPlayerClickResource = true;
            }
        }
    }
}
