namespace SessionWeapon;

/// <summary>Brings a melee cat within reach of its target, on foot or by a warp.</summary>
public sealed class SessionWeaponMoveToAttackTargetExecuteSystem(Contexts contexts) : GameExecuteSystem(
    contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.MoveState).NoneOf(GameMatcher.Warping))
{
    /// <summary>How far beyond its target a warp sets the cat down.</summary>
    private const float WarpLead = 0.5f;
    private const float WarpSeconds = 0.1f;

    private readonly EntityGroup<GameEntity> _freeEnemies = contexts.game.GetGroup(GameMatcher.Enemy.NoneOf(
        GameMatcher.DeathState, GameMatcher.StartDeathAnimation, GameMatcher.AgroToSessionWeapon, GameMatcher.Boss));

    protected override void Execute(GameEntity cat)
    {
        if (Game.TargetOf(cat) is not { } target || (target.isBoss && HasNearerEnemy(cat, target)))
        {
            cat.EnterIdleState();
        }
        else if (cat.CanReach(target))
        {
            cat.transform.value.HorizontalLookAt(target.transform.value.Position);
            cat.pathfinderAgent.value.ResetAgent();
            cat.EnterAttackState();
        }
        else if (cat.isWarp)
        {
            Warp(cat, target.transform.value.Position + cat.transform.value.Forward * WarpLead);
        }
        else
        {
            cat.WalkTo(target.transform.value);
        }
    }

    private static void Warp(GameEntity cat, Vector3 destination)
    {
        cat.isWarping = true;
        cat.pathfinderAgent.value.Warp(
            destination,
            WarpSeconds,
            cat.teleportParticle.TeleportStartParticleEvent,
            () =>
            {
                cat.isWarping = false;
                cat.teleportParticle.TeleportFinishParticleEvent();
            });
    }

    // Were the boss given up for an enemy no nearer than itself, the next search would only pick it again.
    private bool HasNearerEnemy(GameEntity cat, GameEntity boss)
    {
        var nearest = GameTools.FindEnemy(cat.HomePosition, cat.defenceArea.casualValue, _freeEnemies);
        return Game.GetEntityWithHashCode(nearest) is { } enemy
            && GameTools.GetFlatDistance(cat.HomePosition, enemy.transform.value.Position)
            < GameTools.GetFlatDistance(cat.HomePosition, boss.transform.value.Position);
    }
}
