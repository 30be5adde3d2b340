using Loot;
using MoneyHandler;

namespace Enemies;

/// <summary>What the systems of the enemies and of the boss ask of an enemy, and do to it.</summary>
public static class EnemyExtensions
{
    private const float OneHitReach = 0.5f;
    private const float OneHitOverkill = 1000f;

    extension(GameEntity enemy)
    {
        public bool IsMiniBoss => enemy is { hasEnemyType: true, enemyType.value: EnemyType.MiniBoss };

        /// <inheritdoc cref="EnemyView.HasMissedBite"/>
        public bool HasMissedBite
        {
            get => ((EnemyView)enemy.viewObject.value).HasMissedBite;
            set => ((EnemyView)enemy.viewObject.value).HasMissedBite = value;
        }

        internal bool IsStunned => enemy.hasStunTimer || enemy.isStunState;

        internal Vector3 Position => enemy.transform.value.Position;

        internal void Enter(IGameState state) => GameTools.TransitionGameState(enemy, state, haveAnimation: false);

        internal void FallIdle() => enemy.Enter(GameEntity.idleStateComponent);

        internal void WindUp() =>
            GameTools.TransitionGameState(enemy, GameEntity.attackStateComponent, haveAnimation: true);

        /// <summary>Sets off for the target, asking for the way at once.</summary>
        internal void SetOff()
        {
            enemy.ForgetRetargetTimer();
            enemy.Enter(GameEntity.moveStateComponent);
        }

        internal void ForgetRetargetTimer()
        {
            if (enemy.hasRetargetTimer)
            {
                enemy.RemoveRetargetTimer();
            }
        }

        internal void DropTarget()
        {
            if (enemy.hasAttackTarget)
            {
                enemy.RemoveAttackTarget();
            }

            if (enemy.hasPiecePointNumber)
            {
                enemy.RemovePiecePointNumber();
            }
        }

        /// <summary>The place that it has chosen at its target; null when it goes for the target itself.</summary>
        internal SceneObject? BitePointOn(GameEntity target) =>
            target.hasPlayerBitePositions && enemy is { hasPiecePointNumber: true, piecePointNumber.value: >= 0 }
                ? target.playerBitePositions.value[enemy.piecePointNumber.value]
                : null;

        /// <summary>How near the enemy wants to come to its place at the target.</summary>
        internal float ReachFor(GameEntity target) =>
            target.isOneHitKillable ? OneHitReach : enemy.attackDistance.value;

        internal void Bite(GameEntity piece)
        {
            var damage = piece.isOneHitKillable ? piece.health.value + OneHitOverkill : enemy.damage.value;
            piece.GatherDamage(damage, Vector3.Zero, enemy.damage.stunDuration, DamageType.None);
        }
    }

    extension(GameContext game)
    {
        /// <summary>The crates that can be bitten.</summary>
        internal EntityGroup<GameEntity> GetLivePieces() => game.GetGroup(
            GameMatcher.PlayerPiece.NoneOf(GameMatcher.StartDeathAnimation, GameMatcher.DeathState, GameMatcher.Hide));

        internal GameEntity? TargetOf(GameEntity fighter) =>
            fighter.hasAttackTarget ? game.GetEntityWithHashCode(fighter.attackTarget.hashCode) : null;

        /// <summary>Drops the coin that a fallen enemy may leave, once: after that it carries no reward.</summary>
        internal void DropCoinOf(GameEntity enemy)
        {
            if (!enemy.hasRewardMoney)
            {
                return;
            }

            if (LootRequests.Drops(enemy.rewardMoney.chance))
            {
                game.RequestLoot(ResourceType.Soft, enemy.rewardMoney.amount, enemy.Position);
            }

            enemy.RemoveRewardMoney();
        }

        /// <summary>Counts an enemy's death towards the end of the wave.</summary>
        internal void CountKill()
        {
            var waves = game.RequireWaveManager();
            waves.ReplaceDeathEnemyInWave(waves.deathEnemyInWave.value + 1);
        }
    }
}
