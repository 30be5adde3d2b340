namespace PlayerGoals;

/// <summary>What the goals window needs of the daily and the weekly quests alike.</summary>
public interface IQuestService
{
    /// <summary>Raised once a second with the time left until the refresh, and the form in which to write it.</summary>
    event Action<TimeSpan, TimerDisplay>? OnUpdateTime;

    /// <summary>Raised just before keys of this service's kind are added.</summary>
    event Action? OnUpdateKeysCount;

    /// <summary>Raised when the key chest has burst open and taken its keys.</summary>
    event Action? OnKeysSpent;

    int KeyGoal { get; }

    int KeyCount { get; }

    /// <summary>Keys held against keys needed; above 1 when there are spare ones.</summary>
    float KeyPercent { get; }

    bool KeyComplete { get; }

    /// <summary>The quests on show.</summary>
    IReadOnlyCollection<Quest> Quests { get; }

    /// <summary>Opens the key chest, if there are enough keys for it.</summary>
    void GetLootBoxToPlayer();
}
