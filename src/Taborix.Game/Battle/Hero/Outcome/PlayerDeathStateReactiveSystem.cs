using MoneyHandler;
using Taborix.Game.Core;

namespace Player;

/// <summary>
/// Declares the defeat, once every coin still out is paid, with a consolation for a player who did not get past the
/// first wave.
/// </summary>
public sealed class PlayerDeathStateReactiveSystem(
    Contexts contexts, IWaveConfigPresenter waves, LootService lootService)
    : GameReactiveSystem(contexts, GameMatcher.DeathState)
{
    private readonly EntityGroup<GameEntity> _pickups = contexts.game.GetGroup(GameMatcher.SpawnResource);

    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(GameEntity hero)
    {
        if (Game.RequireWaveManager().wave.value <= 1)
        {
            lootService.AddResource(waves.WaveConfig.WaveRewardType, waves.WaveConfig.DefaultWaveReward);
        }

        CreditCoinsLeft();
        Contexts.gameManager.ChangeState(GameManagerEntity.defeatStateComponent);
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
