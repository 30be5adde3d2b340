/*
 * Settles a carried cat on the point that has just been flagged as its new one. The cat's former
 * point is looked up first, because `Occupy` overwrites the cat's record of it. That point then
 * goes to whoever stood on the new one, or is marked free, and only after that does the carried
 * cat take its place.
 */
using _Tools.PersistentValues;
using Tutorial;

namespace SessionWeapon;

/// <summary>Puts the carried cat down on the chosen point; whoever stood there takes the point it came from.</summary>
public sealed class SessionWeaponSelectPointReactiveSystem(Contexts contexts, TutorialManager tutorial)
    : GameReactiveSystem(contexts, GameMatcher.SessionWeaponNewPoint)
{
    private const string TutorialCatId = "HansGunner";

    private readonly BoolDataValueSavable _wasFirstPlacementSent = new("TAN02");
    private readonly EntityGroup<GameEntity> _carriedCats =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SessionWeapon, GameMatcher.DragState));

    protected override void Execute(GameEntity point)
    {
        point.isSessionWeaponNewPoint = false;
        if (_carriedCats is not [var cat, ..]
            || Game.GetEntityWithHashCode(cat.sessionWeaponWaitPoint.pointHash) is not { } formerPoint)
        {
            return;
        }

        // A cat dropped on the point that it still holds finds itself here as the occupant; the
        // later `Occupy` then merely repeats the step.
        if (Game.GetEntityWithHashCode(point.busy.hashCode) is { } occupant)
        {
            occupant.Occupy(formerPoint);
        }
        else
        {
            // This must come before the cat's own `Occupy`: were both the same point, the reverse
            // order would leave it marked free with the cat on it.
            formerPoint.ReplaceBusy(false, GameTools.NoEntity);
            SendTutorialEvent(cat);
        }

        if (point != formerPoint)
        {
            AnalyticsManager.FunnelEvent("TE2:GENF06");
        }

        cat.Occupy(point);
        GameTools.TransitionGameState(cat, GameEntity.creativeStateComponent, haveAnimation: false);
    }

    private void SendTutorialEvent(GameEntity cat)
    {
        if (!_wasFirstPlacementSent.Value && !tutorial.IsFirstTutorialEnded
            && cat.sessionWeaponID.value == TutorialCatId)
        {
            _wasFirstPlacementSent.SetAndSave(true);
            AnalyticsManager.FunnelEvent("TE2:TN02");
        }
    }
}
