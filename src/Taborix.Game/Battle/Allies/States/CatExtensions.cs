using SessionWeapon.Configs;

namespace SessionWeapon;

/// <summary>The steps and questions that several of the cats' systems share.</summary>
public static class CatExtensions
{
    /// <summary>The bite position of an enemy that has turned from the fish to a cat.</summary>
    private const int NoPiecePoint = -1;

    extension(GameEntity cat)
    {
        public bool IsMelee => cat.attackType.value == AttackType.Melee;

        /// <summary>Where the cat's point stands: the middle of the area that it defends.</summary>
        public Vector3 HomePosition => cat.sessionWeaponWaitPoint.transform.Position;

        /// <summary>Makes the point the cat's own, and stands the cat on it.</summary>
        public void Occupy(GameEntity point)
        {
            point.ReplaceBusy(true, cat.hashCode.value);
            cat.ReplaceSessionWeaponWaitPoint(point.transform.value, point.hashCode.value);
            cat.ReturnHome();
        }

        public void ReturnHome() => cat.transform.value.Position = cat.HomePosition;

        public bool CanReach(GameEntity enemy) => GameTools.IsInFlatRange(
            cat.transform.value.Position, enemy.transform.value.Position, cat.attackDistance.value);

        /// <summary>Makes the enemy leave the fish and come for the cat.</summary>
        public void Taunt(GameEntity enemy)
        {
            enemy.ReplaceAttackTarget(cat.hashCode.value);
            enemy.ReplacePiecePointNumber(NoPiecePoint);
            enemy.isAgroToSessionWeapon = true;
        }

        public void EnterIdleState()
        {
            GameTools.RemoveStateComponents(cat);
            cat.isIdleState = true;
        }

        public void EnterMoveState()
        {
            GameTools.RemoveStateComponents(cat);
            cat.isMoveState = true;

            // A chase that ends before the cat has left its point must still bring it to a stop.
            cat.isStartIdleAnimation = false;
        }

        public void EnterAttackState()
        {
            GameTools.RemoveStateComponents(cat);
            var seconds = cat.attackAnimationTime.value;
            var hitMoment = cat.sessionWeaponView.View.StartAttackAnimation(seconds);
            cat.AddAttackTimeState((hitMoment, false), (seconds - hitMoment, false));
        }

        public void WalkTo(SceneObject destination)
        {
            cat.sessionWeaponView.View.CharacterAnimator.PlayMove();
            cat.pathfinderAgent.value.MoveToDestination(destination);
        }
    }

    /// <summary>The cat of a class, whether or not it has joined the battle; none if it is not in the gang.</summary>
    public static GameEntity? FindCat(this GameContext game, SessionWeaponClass weaponClass) =>
        game.GetGroup(GameMatcher.SessionWeapon).FirstOrDefault(cat => cat.weaponClass.value == weaponClass);

    /// <summary>Counts a state's timer down in place; true in the one frame in which it runs out.</summary>
    public static bool RunsOut(this ref (float Seconds, bool Done) timer)
    {
        if (timer.Done)
        {
            return false;
        }

        timer.Seconds -= GameTime.Delta;
        timer.Done = timer.Seconds <= 0f;
        return timer.Done;
    }
}
