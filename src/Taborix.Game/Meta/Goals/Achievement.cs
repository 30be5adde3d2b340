/*
 * Tracks one saved count against a ladder of goals, with a saved flag for a reward that is due.
 * Setting CurrentValue leads to Store, which raises the flag once the current goal is reached;
 * PayPlayer in the base class pays and then calls MarkPaid, which climbs a step. The count is not
 * reset between steps.
 */
using _Tools.PersistentValues;
using UI.MainMenu.UnlockedScreens;

namespace PlayerGoals;

/// <summary>A lifelong goal that climbs a ladder, paying for one step at a time.</summary>
public sealed class Achievement : CountedGoal
{
    private readonly AchievementData _data;
    private readonly IntDataValueSavable _currentGoalIndex;
    private readonly BoolDataValueSavable _hasReward;

    public Achievement(AchievementData data, UnlockedRewardHandler rewardHandler)
        : base(data.EventType, "achievement", data.Rewards, rewardHandler)
    {
        _data = data;
        _currentGoalIndex = new IntDataValueSavable($"{data.EventType}achievement_goal_index");
        _hasReward = new BoolDataValueSavable($"{data.EventType}achievement_has_reward");
        if (!_currentGoalIndex.HasSaving())
        {
            _currentGoalIndex.SetAndSave(0);
        }
    }

    public AchievementGoal ClosestGoal => _data.GoalValues[Step];

    public override string Name => ClosestGoal.Name;

    public override float Goal => ClosestGoal.Goal;

    public bool ReachCurrentGoal => CurrentValue >= Goal;

    public override bool CanBeCollected => _hasReward.Value;

    public bool Complete => IsOnLastStep && ReachCurrentGoal && !CanBeCollected;

    public string Description => string.Format(_data.Description, Goal);

    /// <summary>
    /// A step without an icon takes the nearest earlier one; the result is null if no step so far
    /// has any.
    /// </summary>
    public Sprite? Icon => _data.GoalValues.Take(Step + 1).LastOrDefault(step => step.Icon is not null)?.Icon;

    private int Step => Math.Clamp(_currentGoalIndex.Value, 0, _data.GoalValues.Count - 1);

    private bool IsOnLastStep => Step == _data.GoalValues.Count - 1;

    protected override void Store(float value)
    {
        // Taken before the count changes: once the last step is reached and paid this is true, so
        // later events cannot make its reward due again.
        var wasComplete = Complete;
        base.Store(value);
        if (ReachCurrentGoal && !wasComplete)
        {
            _hasReward.SetAndSave(true);
        }
    }

    protected override void MarkPaid()
    {
        // Read before the index moves, since IsOnLastStep depends on it.
        var climbs = !IsOnLastStep;
        if (climbs)
        {
            _currentGoalIndex.SetAndSave(Step + 1);
        }

        // Goal now belongs to the new step. With goals 10, 50 and 100 and a count of 60, paying
        // the first step leaves the second due at once, and paying that leaves nothing due until
        // 100.
        _hasReward.SetAndSave(climbs && ReachCurrentGoal);
    }
}
