using Achievements.Events;
using Vostrel.SimpleMessenger.Scripts;

namespace PlayerGoals;

/// <summary>Adds the messenger's events to the goals that count them.</summary>
public sealed class GoalCounter(Dispatcher dispatcher, IEnumerable<CountedGoal> goals)
{
    private readonly Dictionary<Type, CountedGoal> _goals = goals.ToDictionary(goal => goal.EventType);

    /// <summary>Starts counting one kind of event, for the rest of the run.</summary>
    public GoalCounter Count<T>()
        where T : IEvent
    {
        dispatcher.Sub<T>(GetEvent);
        return this;
    }

    private void GetEvent<T>(T record)
        where T : IEvent
    {
        if (_goals.TryGetValue(typeof(T), out var goal))
        {
            goal.CurrentValue += record.Occurrences();
        }
    }
}
