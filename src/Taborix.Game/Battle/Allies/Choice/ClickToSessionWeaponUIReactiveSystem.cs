/*
 * Turns a click on a level-up card into its effect on the battle. The request carries the card's
 * ID; TryApply finds the upgradable entity with that ID and either raises its level or passes a
 * cat not yet placed to TryPlace. After a success the slots are cleared and the request is
 * destroyed. The new level is then picked up by SessionWeaponLevelReactiveSystem, which grows the
 * damage.
 */
namespace SessionWeapon;

/// <summary>Applies the chosen card: a level for the hero or a placed cat, or a point for a new one.</summary>
public sealed class ClickToSessionWeaponUIReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.ClickToSessionWeaponUI)
{
    // Levels count from 0, but are shown from 1.
    private const int LevelFive = 4;
    private const int LevelTen = 9;

    private readonly EntityGroup<GameEntity> _upgradables = contexts.game.GetGroup(GameMatcher.UpgradableTag);
    private readonly EntityGroup<GameEntity> _points = contexts.game.GetGroup(GameMatcher.SessionWeaponPoint);
    private readonly EntityGroup<GameEntity> _slots = contexts.game.GetGroup(GameMatcher.SessionWeaponUI);

    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        foreach (var request in batch)
        {
            // A failure ends the batch here, so the cards stay in their slots and the request is
            // not destroyed.
            if (!TryApply(request.clickToSessionWeaponUI.value))
            {
                return;
            }

            foreach (var slot in _slots)
            {
                CardSlot.Clear(slot);
            }

            request.Destroy();
        }
    }

    private static void ReportMilestone(GameEntity cat)
    {
        // A card adds one level at a time, so equality is enough: a cat going from 3 to 4 is shown
        // as level 5.
        if (cat.level.value == LevelFive)
        {
            cat.isReachLevelFiveTutorial = true;
            AnalyticsManager.FunnelEvent("TE2:GENF03");
        }
        else if (cat.level.value == LevelTen)
        {
            AnalyticsManager.FunnelEvent("TE2:GENF04");
        }
    }

    private bool TryApply(string id)
    {
        if (_upgradables.FirstOrDefault(card => card.sessionWeaponID.value == id) is not { } chosen)
        {
            Log.Error("Session weapon not found");
            return false;
        }

        if (!chosen.isPlayer && !chosen.isSessionWeaponSetToPlayer)
        {
            return TryPlace(chosen);
        }

        chosen.ReplaceLevel(chosen.level.value + 1);
        if (!chosen.isPlayer)
        {
            ReportMilestone(chosen);
        }

        Game.CreateEntity().isResumeGame = true;
        return true;
    }

    // Placement mode takes over from the pause, so the battle goes on only when that is left.
    private bool TryPlace(GameEntity cat)
    {
        if (_points.FirstOrDefault(point => !point.busy.busy) is not { } freePoint)
        {
            Log.Error("Session point not found");
            return false;
        }

        cat.Occupy(freePoint);
        // A cat at -1 comes to 0, shown as level 1; the level system filters out 0, so joining
        // adds no damage.
        cat.ReplaceLevel(cat.level.value + 1);
        // From now on a card for this cat takes the level branch of TryApply instead of a second
        // point.
        cat.isSessionWeaponSetToPlayer = true;
        Game.CreateEntity().isEnterCreativeStateGame = true;
        return true;
    }
}
