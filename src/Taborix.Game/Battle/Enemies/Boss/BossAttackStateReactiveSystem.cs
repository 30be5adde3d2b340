namespace Boss;

/// <summary>Lands the boss's bite on the first crate that is left, however far off that stands.</summary>
public sealed class BossAttackStateReactiveSystem(Contexts contexts)
    : BossReactiveSystem(contexts, GameMatcher.AttackState)
{
    private readonly EntityGroup<GameEntity> _pieces = contexts.game.GetLivePieces();

    protected override void Execute(GameEntity boss)
    {
        boss.isStartAttackAnimation = false;
        if (boss.hasAttackTarget && _pieces.Count > 0)
        {
            boss.Bite(_pieces[0]);
            boss.Enter(GameEntity.rechargeAttackStateComponent);
        }
        else
        {
            boss.FallIdle();
        }
    }
}
