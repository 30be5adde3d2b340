namespace SessionWeapon;

/// <summary>Draws the cards of a level-up choice, and writes them into the screen's slots.</summary>
public sealed class StartChooseSessionWeaponReactiveSystem(Contexts contexts)
    : GameReactiveSystem(contexts, GameMatcher.StartChooseSessionWeapon)
{
    /// <summary>The middle slot, where a card that comes alone is shown.</summary>
    private const int LoneCardSlot = 1;

    private readonly EntityGroup<GameEntity> _upgradables =
        contexts.game.GetGroup(GameMatcher.UpgradableTag.NoneOf(GameMatcher.MaxLevelReached));

    private readonly EntityGroup<GameEntity> _points = contexts.game.GetGroup(GameMatcher.SessionWeaponPoint);
    private readonly EntityGroup<GameEntity> _slots = contexts.game.GetGroup(GameMatcher.SessionWeaponUI);
    private int _systemReactionsCount;

    protected override bool Filter(GameEntity entity) => !entity.hasMaxLevel;

    protected override void Execute(ReadOnlySpan<GameEntity> batch)
    {
        _systemReactionsCount++;
        foreach (var request in batch)
        {
            var cards = Draw();
            if (cards.Count == 0)
            {
                Log.Information("Session weapon == 0");
                return;
            }

            var slots = cards.Count == 1 ? _slots.Where(slot => slot.index.value == LoneCardSlot) : _slots;
            foreach (var (slot, card) in slots.Zip(cards))
            {
                CardSlot.Fill(slot, card);
            }

            request.Destroy();
        }
    }

    private List<GameEntity> Draw()
    {
        // With no point free a new cat could not be taken, and a hand of such cards would never end the pause.
        var freePoints = _points.Count(point => !point.busy.busy);
        var candidates = _upgradables.Where(card => freePoints > 0 || card.level.value >= 0).ToList();

        var isFavouriteWaiting = candidates.Find(card => card.isSelectedByPlayer) is { level.value: < 0 };
        var forcesFavourite = _systemReactionsCount == 1 || (isFavouriteWaiting && freePoints == 1);
        return GameTools.GetRandomElements(candidates, _slots.Count, forcesFavourite);
    }
}
