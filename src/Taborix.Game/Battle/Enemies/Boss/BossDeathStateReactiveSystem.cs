using Achievements.Events;
using Vostrel.SimpleMessenger.Scripts;

namespace Boss;

/// <summary>Counts the boss's death once it has sunk, and takes it off the field.</summary>
public sealed class BossDeathStateReactiveSystem(Contexts contexts, Dispatcher dispatcher)
    : BossReactiveSystem(contexts, GameMatcher.DeathState)
{
    protected override bool Accepts(GameEntity boss) => true;

    protected override void Execute(GameEntity boss)
    {
        dispatcher.Pub(new BossKill());
        Game.CountKill();
        var waves = Game.RequireWaveManager();
        waves.ReplaceBossLevel(waves.bossLevel.value + 1);
        boss.Destroy();
    }
}
