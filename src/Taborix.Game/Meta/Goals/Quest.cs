using _Tools.PersistentValues;
using UI.MainMenu.UnlockedScreens;

namespace PlayerGoals;

/// <summary>A goal that pays once and starts afresh each day or week; the owner's name ends its save keys.</summary>
public sealed class Quest(QuestData data, string owner, UnlockedRewardHandler rewardHandler)
    : CountedGoal(data.EventType, $"quest{owner}", data.Rewards, rewardHandler), IHasWeight
{
    private readonly BoolDataValueSavable _awardReceived = new($"{data.EventType}claimReceived{owner}");
    private readonly BoolDataValueSavable _isSelected = new($"{data.EventType}isSelected{owner}");

    public override string Name => data.Name;

    public override float Goal => data.Goal;

    public Sprite Icon => data.Icon;

    public float Weight => data.Chance;

    public bool Complete => CurrentValue >= Goal;

    public bool AwardReceived => _awardReceived.Value;

    public override bool CanBeCollected => Complete && !AwardReceived;

    /// <summary>Whether the quest belongs to today's set.</summary>
    public bool IsSelected
    {
        get => _isSelected.Value;
        set => _isSelected.SetAndSave(value);
    }

    public void Refresh()
    {
        IsSelected = false;
        _awardReceived.Delete();
        CurrentValue = 0f;
    }

    protected override void MarkPaid() => _awardReceived.SetAndSave(true);
}
