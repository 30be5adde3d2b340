namespace Taborix.Game.Core.Services;

/// <summary>The only writer of the time scale: the smallest factor asked for, or 1 when there is none.</summary>
public sealed class TimeSpeedHub : Singleton<TimeSpeedHub>
{
    private readonly Dictionary<TimeAffector, float> _timeAffectors = [];

    /// <summary>Files a request; a source that already has one keeps the smaller of its two factors.</summary>
    public static void AddTimeEffect(TimeAffector source, float factor) => Required.Add(source, factor);

    /// <summary>Withdraws a source's request, however often it was filed.</summary>
    public static void RemoveTimeEffect(TimeAffector source) => Required.Remove(source);

    public static bool HasTimeEffect(TimeAffector source) => Required._timeAffectors.ContainsKey(source);

    public static void ClearAllTimeEffects() => Required.ClearAll();

    private void Add(TimeAffector source, float factor)
    {
        _timeAffectors[source] = Math.Min(factor, _timeAffectors.GetValueOrDefault(source, factor));
        ApplyScale();
    }

    private void Remove(TimeAffector source)
    {
        _timeAffectors.Remove(source);
        ApplyScale();
    }

    private void ClearAll()
    {
        _timeAffectors.Clear();
        ApplyScale();
    }

    private void ApplyScale() => GameTime.Scale = _timeAffectors.Count == 0 ? 1f : _timeAffectors.Values.Min();
}
