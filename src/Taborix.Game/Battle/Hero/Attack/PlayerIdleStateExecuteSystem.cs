namespace Player;

/// <summary>Has the idle hero pick the nearest enemy, and wind up when tapped or when he attacks by himself.</summary>
public sealed class PlayerIdleStateExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.Player, GameMatcher.IdleState))
{
    private const float TurnSpeed = 5f;

    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveEnemies();

    protected override void Execute(GameEntity hero)
    {
        if (hero.isCastingSkill)
        {
            return;
        }

        // A target that has left the range is kept until another comes into it.
        var nearest = GameTools.FindEnemy(hero.transform.value.Position, hero.attackDistance.value, _enemies);
        if (nearest != GameTools.NoEntity)
        {
            hero.ReplaceAttackTarget(nearest);
        }

        var target = hero.hasAttackTarget ? Game.GetEntityWithHashCode(hero.attackTarget.hashCode) : null;
        if (target is not null && (hero.isInputHit || hero.isAutoAttack))
        {
            WindUp(hero, target.transform.value.Position);
        }
        else if (hero.isInputHit)
        {
            WindUp(hero, Contexts.input.RequireTouchData().touchDownGroundPosition.value);
        }
        else
        {
            hero.model.value.HorizontalSoftLookAt(Helper.Camera.Owner.Position.XZOnly(), TurnSpeed);
        }
    }

    private static void WindUp(GameEntity hero, Vector3 aimPoint)
    {
        hero.model.value.HorizontalLookAt(aimPoint);
        GameTools.TransitionGameState(hero, GameEntity.attackStateComponent, haveAnimation: true);
    }
}
