using MoneyHandler;
using Player.Configs;
using PlayerGoals;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;
using UI.Windows.Screens;

namespace UI.MainMenu.UnlockedScreens;

/// <summary>The one door through which rewards reach the player, with icons that fly to where each has gone.</summary>
public sealed class UnlockedRewardHandler(MoneyUi moneyUi, Pool pool) : SceneBehaviour
{
    private const float KindPauseSeconds = 0.4f;
    private const float LevelPauseSeconds = 0.4f;

    private readonly SessionWeaponCatalog _sessionWeaponCatalog = SessionWeaponCatalog.Load();
    private readonly ItemsCatalog _itemsCatalog = ItemsCatalog.Load();
    private readonly Queue<Flight> _waitingFlights = [];
    private IReadOnlyList<ZoomButton> _buttons = [];
    private IReadOnlyList<BasePlayerGoalPresenter> _basePlayerGoalPresenters = [];
    private LootService _lootService = null!;
    private Routine? _animateRoutine;
    private bool _flyLeft;
    private Vector3 _spawnPos = new(DesignSpace.Center, 0f);

    public event Action<ItemNameType>? OnItemUnlock;

    public ZoomButton ShopPageButton => _buttons[0];

    public ZoomButton GangPageButton => _buttons[1];

    public ZoomButton MapPageButton => _buttons[2];

    public ZoomButton StockPageButton => _buttons[3];

    public ZoomButton SkillPageButton => _buttons[4];

    private static GameContext Battle => Contexts.sharedInstance.game;

    public void Init(
        IReadOnlyList<ZoomButton> zoomButtons, LootService lootService, IReadOnlyList<BasePlayerGoalPresenter> goalTabs)
    {
        _buttons = zoomButtons;
        _lootService = lootService;
        _basePlayerGoalPresenters = goalTabs;
    }

    public List<ZoomButton> GetAllZoomButtons() => [.. _buttons.Where(button => button != MapPageButton)];

    public bool IsThisItemsUnlocked(IEnumerable<ItemNameType> items) => _itemsCatalog.IsThisItemsUnlocked(items);

    public float CheckCountItemsUnlocked(IEnumerable<ItemNameType> items) =>
        _itemsCatalog.CheckCountItemsUnlocked(items);

    /// <param name="rewards">What to grant, in this order.</param>
    /// <param name="needAnimate">Whether icons fly. The counters then move only as the icons land.</param>
    /// <param name="updateView">Whether the counters show a grant that is not animated.</param>
    /// <param name="flyLeft">The side to which the wallet's own icons curve.</param>
    /// <param name="spawnPos">Where the icons start; zero is the middle of the screen.</param>
    public void AddReward(
        IReadOnlyList<IRewardData> rewards,
        bool needAnimate,
        bool updateView,
        bool flyLeft = false,
        Vector3 spawnPos = default)
    {
        _flyLeft = flyLeft;
        _spawnPos = _lootService.PositionOrMiddle(spawnPos);
        if (needAnimate)
        {
            AnimateReward(rewards);
        }

        foreach (var reward in rewards)
        {
            AddReward(reward, updateView && !needAnimate);
        }
    }

    public void AddReward(IRewardData reward, bool updateView)
    {
        var type = reward.Type;
        switch (type)
        {
            case ResourceType.Soft or ResourceType.Hard or ResourceType.Skulls:
            case ResourceType.DailyKey or ResourceType.WeeklyKey:
                _lootService.AddResource(
                    type,
                    reward.Amount,
                    autoSave: type != ResourceType.Skulls,
                    flyLeft: _flyLeft,
                    updateView: updateView);
                break;
            case ResourceType.Experience when Battle.playerEntity is { } hero:
                hero.ReplaceExperience(hero.experience.current + reward.Amount, hero.experience.target);
                break;
            case ResourceType.Weapon or ResourceType.Helmet or ResourceType.Armor:
                var item = reward.ItemNameType;
                _itemsCatalog.UnlockItem(item);
                OnItemUnlock?.Invoke(item);
                break;
            case ResourceType.LevelRandomCat:
                AddLevelToRandomAlly(reward.Amount);
                break;
            case var card when card.IsCatCard():
                _sessionWeaponCatalog.GetWeapon(card)?.AddCards(reward.Amount);
                break;
        }

        reward.ClearRewardIndexCash();
    }

    /// <summary>Sends the icons of rewards on their way, kind by kind, without granting anything.</summary>
    public void AnimateReward(IEnumerable<IRewardData> rewards)
    {
        // What an earlier list had not yet sent off is counted at once, or its counter would stay behind for good.
        _animateRoutine?.Stop();
        while (_waitingFlights.TryDequeue(out var cutShort))
        {
            cutShort.Counter.UpdateResourceUiView(cutShort.Amount);
        }

        // Everything is noted now: a granted reward forgets what it had drawn.
        // A claimed quest sends its coins from its plank, and whatever follows them from there too.
        var claimedTab = _basePlayerGoalPresenters.FirstOrDefault(tab => tab.IsCounter);
        var from = _spawnPos;
        foreach (var reward in rewards.OrderBy(reward => reward.Type))
        {
            (var counter, from) = RouteOf(reward.Type, claimedTab, from);
            if (counter is not null)
            {
                _waitingFlights.Enqueue(new Flight(reward.Type, reward.Sprite, reward.Amount, from, counter));
            }
        }

        foreach (var tab in _basePlayerGoalPresenters)
        {
            tab.UpdateCounter(false);
        }

        _animateRoutine = StartRoutine(LaunchFlights());
    }

    private static void AddLevelToRandomAlly(int levels)
    {
        var placedCats = Battle.GetPlacedCats().Where(cat => !cat.isMaxLevelReached);
        if ((GameTools.Randomize(placedCats).FirstOrDefault() ?? Battle.playerEntity) is { } ally)
        {
            // The runner's routines end with the battle, and so never touch an entity that has been reused.
            RoutineRunner.Required.StartRoutine(AddLevels(ally, levels));
        }
    }

    private static IEnumerable<Wait> AddLevels(GameEntity ally, int levels)
    {
        for (; levels > 0 && ally.IsAlive; levels--)
        {
            ally.ReplaceLevel(ally.level.value + 1);
            yield return Helper.GetWaitRealTime(LevelPauseSeconds);
        }
    }

    private (IResourceCounter? Counter, Vector3 From) RouteOf(
        ResourceType type, BasePlayerGoalPresenter? claimedTab, Vector3 from) => type switch
        {
            ResourceType.Soft or ResourceType.Hard => (moneyUi.GetCounter(type), claimedTab?.FlyIconPosition ?? from),
            ResourceType.Skulls => (moneyUi.GetCounter(type), from),
            ResourceType.Weapon or ResourceType.Helmet or ResourceType.Armor => (StockPageButton, from),
            ResourceType.DailyKey or ResourceType.WeeklyKey => (claimedTab, claimedTab?.FlyIconKeyPosition ?? from),
            _ => (type.IsCatCard() ? GangPageButton : null, from),
        };

    private IEnumerable<Wait> LaunchFlights()
    {
        var previous = ResourceType.NoReward;
        while (_waitingFlights.TryDequeue(out var flight))
        {
            Helper.FlyResourceSequence(
                flight.From,
                flight.Counter,
                FlyResource.Of(flight.Type),
                flight.Sprite,
                flight.Amount,
                pool,
                moneyUi.FlightLayer);
            if (flight.Type != previous)
            {
                previous = flight.Type;
                yield return Helper.GetWait(KindPauseSeconds);
            }
        }
    }

    private readonly record struct Flight(
        ResourceType Type, Sprite Sprite, int Amount, Vector3 From, IResourceCounter Counter);
}
