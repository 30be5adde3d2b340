using Achievements.Events;
using Loot;
using MoneyHandler;
using Vostrel.SimpleMessenger.Scripts;

namespace Enemies;

/// <summary>Counts an enemy's death as soon as it falls, and pays for it: an orb, a skull and perhaps a coin.</summary>
public sealed class EnemyStartDeathAnimationReactiveSystem(Contexts contexts, Dispatcher dispatcher)
    : EnemyReactiveSystem(contexts, GameMatcher.StartDeathAnimation)
{
    private const float SkullsPerKill = 1f;

    protected override bool Accepts(GameEntity enemy) => true;

    protected override void Execute(GameEntity enemy)
    {
        Game.CountKill();

        // The coins for clearing the wave are dropped where its last enemy fell.
        Game.RequireWaveManager().ReplaceTransform(enemy.transform.value);

        Game.RequestExperienceOf(enemy);
        Game.DropCoinOf(enemy);
        CreditSkull();
        dispatcher.Pub(new AnyKill());
        if (enemy.IsMiniBoss)
        {
            dispatcher.Pub(new MiniBossKill());
        }
    }

    private void CreditSkull()
    {
        var skull = Game.CreateEntity();
        skull.AddSpawnResource(
            ResourceType.Skulls, SkullsPerKill, default, newNeedJump: false, newSpawnOverLimit: false);
        skull.isPlayerClickResource = true;
    }
}
