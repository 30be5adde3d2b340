/*
 * Answers each change of the manager's hashes by asking for all circles to be hidden and then
 * marking the owner to show. If showHash is NoEntity, the default owner is shown with no timer.
 */
namespace SessionWeapon;

/// <summary>Hides every circle and shows the one that is due, with that of its owner's point.</summary>
public sealed class DefenceAreaManagerReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.DefenceAreaManager)
{
    private readonly EntityGroup<GameEntity> _points =
        contexts.game.GetGroup(GameMatcher.AllOf(GameMatcher.SessionWeaponPoint, GameMatcher.Busy));

    protected override void Execute(GameEntity manager)
    {
        Game.CreateEntity().isOffDefenceArea = true;

        var owner = manager.defenceAreaManager.showHash;
        if (owner == GameTools.NoEntity)
        {
            owner = manager.defenceAreaManager.defaultHash;
        }
        else
        {
            // Starts the wait afresh for each request. When it runs out,
            // ShowDefenceAreaTimerReactiveSystem clears showHash, which leads back here to the
            // default owner.
            manager.ReplaceShowDefenceAreaTimer(manager.showDefenceAreaTime.value);
            FindPointOf(owner)?.isShowDefenceArea = true;
        }

        Game.GetEntityWithHashCode(owner)?.isShowDefenceArea = true;
    }

    private GameEntity? FindPointOf(int catHashCode)
    {
        foreach (var point in _points.Members)
        {
            if (point.busy.hashCode == catHashCode)
            {
                return point;
            }
        }

        // An owner without a busy point still gets its own circle.
        return null;
    }
}
