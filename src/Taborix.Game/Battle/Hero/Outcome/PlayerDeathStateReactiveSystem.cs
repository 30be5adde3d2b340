using MoneyHandler;
using Taborix.Game.Core;

namespace Player;

/// <summary>Declares the defeat, with a consolation for a player who did not get past the first wave.</summary>
public sealed class PlayerDeathStateReactiveSystem(
    Contexts contexts, IWaveConfigPresenter waves, LootService lootService)
    : GameReactiveSystem(contexts, GameMatcher.DeathState)
{
    protected override bool Filter(GameEntity entity) => entity.isPlayer;

    protected override void Execute(GameEntity hero)
    {
        if (Game.RequireWaveManager().wave.value <= 1)
        {
            lootService.AddResource(waves.WaveConfig.WaveRewardType, waves.WaveConfig.DefaultWaveReward);
        }

        Contexts.gameManager.ChangeState(GameManagerEntity.defeatStateComponent);
    }
}
