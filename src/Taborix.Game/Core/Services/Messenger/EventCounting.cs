namespace Achievements.Events;

/// <summary>The rule by which goals of every kind count events.</summary>
public static class EventCounting
{
    /// <summary>A count of 0 stands for one, except where the count is an amount and so really is none.</summary>
    public static int Occurrences<T>(this T record)
        where T : IEvent => record.Count != 0 || record is GetDiamonds or GetCards or AdsWatch ? record.Count : 1;
}
