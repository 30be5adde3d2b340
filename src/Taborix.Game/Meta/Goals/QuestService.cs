/*
 * Runs the key chest and the refresh cycle for its subclasses. A subclass constructor must start
 * the cycle itself through CountDownTo or RefreshQuests, once the fields that StartNewPeriod uses
 * are set. From then on each tick either reports the time left or, at the target, starts a new
 * period and counts down to the moment it returns.
 */
using MoneyHandler;
using UI.ChestUI;

namespace PlayerGoals;

/// <summary>The key chest and the countdown that the daily and the weekly quests have in common.</summary>
public abstract class QuestService : IQuestService
{
    private readonly QuestPool _pool;
    private readonly ResourceType _keyType;
    private readonly GlobalTimeService _globalTimeService;
    private readonly LootService _lootService;
    private readonly LootBoxOpenHandler _lootBoxOpenHandler;

    protected QuestService(
        QuestPool pool,
        ResourceType keyType,
        GlobalTimeService globalTimeService,
        LootService lootService,
        LootBoxOpenHandler lootBoxOpenHandler)
    {
        _pool = pool;
        _keyType = keyType;
        _globalTimeService = globalTimeService;
        _lootService = lootService;
        _lootBoxOpenHandler = lootBoxOpenHandler;
        lootService.OnValueAdded += (type, _, _, _, _, _) =>
        {
            if (type == keyType)
            {
                OnUpdateKeysCount?.Invoke();
            }
        };
    }

    public event Action<TimeSpan, TimerDisplay>? OnUpdateTime;

    public event Action? OnUpdateKeysCount;

    public event Action? OnKeysSpent;

    public int KeyGoal => _pool.KeysGoal;

    public int KeyCount => _lootService.GetResourceCount(_keyType);

    /// <summary>
    /// The cast avoids integer division: 3 keys of 5 give 0.6, not 0.
    /// </summary>
    public float KeyPercent => (float)KeyCount / KeyGoal;

    public bool KeyComplete => KeyCount >= KeyGoal;

    public abstract IReadOnlyCollection<Quest> Quests { get; }

    public void GetLootBoxToPlayer()
    {
        if (KeyComplete)
        {
            // No keys are taken here; SpendKeys is handed over as the charge for the handler to
            // call.
            _lootBoxOpenHandler.OpenChestUI(_pool.Reward, 1, tutorialData: false, charge: SpendKeys);
        }
    }

    /// <summary>
    /// The runtime type's name is the subscription key, so the daily and the weekly countdown have
    /// separate ones.
    /// </summary>
    protected void CountDownTo(DateTime target) =>
        _globalTimeService.Subscribe(GetType().Name, TickRefreshTimer, target);

    protected void RefreshQuests() => CountDownTo(StartNewPeriod());

    /// <summary>Starts the quests afresh, and saves and returns the moment at which that is to happen again.</summary>
    protected abstract DateTime StartNewPeriod();

    protected abstract TimerDisplay DisplayFor(TimeSpan timeLeft);

    private void SpendKeys()
    {
        // Takes only the goal, so spare keys stay: 7 held against a goal of 5 leave 2.
        _lootService.TrySubtractResource(_keyType, KeyGoal);
        OnKeysSpent?.Invoke();
    }

    private void TickRefreshTimer(TimeSpan timeLeft, bool isReached)
    {
        if (isReached)
        {
            RefreshQuests();
        }
        else
        {
            OnUpdateTime?.Invoke(timeLeft, DisplayFor(timeLeft));
        }
    }
}
