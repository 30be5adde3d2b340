namespace Achievements.Events;

/// <summary>Something that happened and that goals can count.</summary>
public interface IEvent
{
    /// <summary>How many occurrences this stands for; publishers of a single occurrence leave it at 0.</summary>
    int Count { get; }
}
