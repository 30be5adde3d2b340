/*
 * Gives an idle cat its next task in each frame. `PerformSearch` stores its result as the cat's
 * attack target, which is read back at once: with a target, `Engage` moves the cat on to attacking
 * or chasing; without one, it turns to the camera, and a melee cat also walks home. The searches
 * start from the cat's point, not from where it stands, so a cat that has strayed still defends
 * the same area.
 */
using SessionWeapon.Configs;

namespace SessionWeapon;

/// <summary>Lets an idle cat look for a target round its point, and go for it or else go home.</summary>
public sealed class SessionWeaponIdleExecuteSystem(Contexts contexts)
    : GameExecuteSystem(contexts, GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.IdleState))
{
    /// <summary>
    /// A cat 0.6 from its point counts as home; one 0.8 away walks back.
    /// </summary>
    private const float HomeMargin = 0.7f;
    private const float CameraTurnSpeed = 5f;

    private readonly EntityGroup<GameEntity> _enemies = contexts.game.GetLiveEnemies();
    private readonly EntityGroup<GameEntity> _bosses =
        contexts.game.GetGroup(GameMatcher.Boss.NoneOf(GameMatcher.DeathState, GameMatcher.StartDeathAnimation));

    protected override void Execute(GameEntity cat)
    {
        // The search and the way home both read `HomePosition`, which needs this component.
        if (!cat.hasSessionWeaponWaitPoint)
        {
            Log.Information($"{cat.attackType.value} AttackType ");
            return;
        }

        PerformSearch(cat);
        if (Game.TargetOf(cat) is { } target)
        {
            Engage(cat, target);
            return;
        }

        TryRotate(cat);
        if (cat.IsMelee)
        {
            MoveToWaitPoint(cat);
        }
    }

    /// <summary>
    /// Stores a failed search too, which clears the old target. `isBossTarget` makes the reload
    /// system send the cat back to idle after a blow, so it searches anew instead of striking the
    /// boss again at once.
    /// </summary>
    private static bool SetAttackTarget(GameEntity cat, int hashCode, bool isBossSearch)
    {
        var isFound = hashCode != GameTools.NoEntity;
        cat.ReplaceAttackTarget(hashCode);
        cat.isBossTarget = isFound && isBossSearch;
        return isFound;
    }

    private static void Engage(GameEntity cat, GameEntity target)
    {
        if (!cat.IsMelee)
        {
            cat.EnterAttackState();
            return;
        }

        // Bosses and mini-bosses are not taunted, so they keep the target that they have.
        if (!target.isBoss && !target.IsMiniBoss)
        {
            cat.Taunt(target);
        }

        cat.EnterMoveState();
    }

    private static void TryRotate(GameEntity cat)
    {
        // A cat on its way is not turned; one without an agent counts as standing.
        if (!cat.hasPathfinderAgent || !cat.pathfinderAgent.value.IsMoving())
        {
            cat.model.value.HorizontalSoftLookAt(Helper.Camera.Owner.Position, CameraTurnSpeed);
        }
    }

    private static void MoveToWaitPoint(GameEntity cat)
    {
        if (!GameTools.IsInFlatRange(cat.transform.value.Position, cat.HomePosition, HomeMargin))
        {
            cat.isStartIdleAnimation = false;
            cat.WalkTo(cat.sessionWeaponWaitPoint.transform);
        }
        else if (!cat.isStartIdleAnimation)
        {
            cat.isStartIdleAnimation = true;
            cat.sessionWeaponView.View.CharacterAnimator.PlayIdle();
            cat.pathfinderAgent.value.ResetAgent();
        }
    }

    private void PerformSearch(GameEntity cat)
    {
        // A class without a case here is not searched for, and keeps whatever target it has.
        switch (cat.weaponClass.value)
        {
            case SessionWeaponClass.Hans or SessionWeaponClass.Jimmy or SessionWeaponClass.Eve:
                SearchBossInPriority(cat);
                break;
            case SessionWeaponClass.King or SessionWeaponClass.Tom:
                SearchCasualEnemiesInPriority(cat);
                break;
        }
    }

    private void SearchBossInPriority(GameEntity cat)
    {
        var boss = GameTools.FindBoss(cat.HomePosition, cat.defenceArea.casualValue, _bosses);
        if (!SetAttackTarget(cat, boss, isBossSearch: true))
        {
            SearchCasualEnemiesInPriority(cat);
        }
    }

    private void SearchCasualEnemiesInPriority(GameEntity cat)
    {
        var enemy = GameTools.FindEnemy(cat.HomePosition, cat.defenceArea.casualValue, _enemies);
        if (!SetAttackTarget(cat, enemy, isBossSearch: false))
        {
            // The last resort: if this fails as well, `NoEntity` is stored and the cat has no
            // target.
            SetAttackTarget(cat, SearchBossInLargerDistance(cat), isBossSearch: true);
        }
    }

    // A boss that has come to the hero is everybody's business, however far it is from their points.
    private int SearchBossInLargerDistance(GameEntity cat)
    {
        // The wider circle round the cat's point is tried first, and the hero's attack distance
        // only if that is empty. Without a hero the result stays `NoEntity`.
        var boss = GameTools.FindBoss(cat.HomePosition, cat.defenceArea.bossValue, _bosses);
        return boss == GameTools.NoEntity && Game.playerEntity is { } hero
            ? GameTools.FindBoss(hero.transform.value.Position, hero.attackDistance.value, _bosses)
            : boss;
    }
}
