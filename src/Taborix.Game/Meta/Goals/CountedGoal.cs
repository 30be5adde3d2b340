using _Tools.PersistentValues;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;

namespace PlayerGoals;

/// <summary>
/// What quests and achievements share: a saved count of one kind of event, and rewards to pay for it.
/// </summary>
public abstract class CountedGoal(
    SerializableType eventType,
    string keySuffix,
    IReadOnlyList<RewardData> rewards,
    UnlockedRewardHandler rewardHandler)
{
    private readonly FloatDataValueSavable _currentValue = new($"{eventType}{keySuffix}");

    /// <summary>Raised after every change of the progress.</summary>
    public event Action? OnChangeValue;

    /// <summary>Raised after every change of the progress, and after a payment.</summary>
    public event Action? OnUpdateClaim;

    public Type EventType { get; } = eventType.Type ?? throw new ArgumentException("Unknown event", nameof(eventType));

    /// <summary>The count so far. It goes on rising after the goal has been reached.</summary>
    public float CurrentValue
    {
        get => Math.Max(0f, _currentValue.Value);
        set
        {
            Store(value);
            OnChangeValue?.Invoke();
            OnUpdateClaim?.Invoke();
        }
    }

    public abstract string Name { get; }

    public abstract float Goal { get; }

    public abstract bool CanBeCollected { get; }

    public float Percent => Math.Clamp(CurrentValue / Goal, 0f, 1f);

    public RewardData RewardToView => rewards[0];

    public IReadOnlyList<RewardData> Rewards => rewards;

    public void PayPlayer()
    {
        rewardHandler.AddReward([.. rewards], needAnimate: true, updateView: false);
        MarkPaid();
        OnUpdateClaim?.Invoke();
    }

    protected virtual void Store(float value) => _currentValue.SetAndSave(value);

    protected abstract void MarkPaid();
}
