namespace Taborix.Game.Core.Services;

/// <summary>Runs the wall-clock countdowns of the menu, ticking each once a second of real time.</summary>
public sealed class GlobalTimeService(GlobalTimeData globalTimeData) : SceneBehaviour
{
    private const float CheckIntervalSeconds = 1f;

    private readonly Dictionary<string, Countdown> _timeListeners = [];
    private readonly List<string> _namesToTick = [];

    /// <summary>The next daily reset in UTC; at the very moment of a reset, that moment.</summary>
    public DateTime GetClosestGlobalReloadTime
    {
        get
        {
            var now = WallClock.UtcNow;
            var (hours, minutes, seconds) = globalTimeData;
            var today = now.Date + new TimeSpan(hours, minutes, seconds);
            return today < now ? today.AddDays(1) : today;
        }
    }

    /// <summary>
    /// Sets the one countdown of this name. The tick gets the time left until the target (UTC) and whether it has been
    /// reached, and goes on after that until the countdown is replaced or removed.
    /// </summary>
    public void Subscribe(string name, Action<TimeSpan, bool> tick, DateTime target) =>
        _timeListeners[name] = new Countdown(tick, target);

    public void Subscribe<TSubscriber>(Action<TimeSpan, bool> tick, DateTime target) =>
        Subscribe(typeof(TSubscriber).Name, tick, target);

    public void Unsubscribe<TSubscriber>() => _timeListeners.Remove(typeof(TSubscriber).Name);

    protected override void OnCreated() => StartRoutine(CheckTimers());

    private IEnumerable<Wait> CheckTimers()
    {
        while (true)
        {
            // Walked by name, because a tick may replace or remove any countdown.
            var now = WallClock.UtcNow;
            _namesToTick.Clear();
            _namesToTick.AddRange(_timeListeners.Keys);
            foreach (var name in _namesToTick)
            {
                Tick(name, now);
            }

            yield return Helper.GetWaitRealTime(CheckIntervalSeconds);
        }
    }

    private void Tick(string name, DateTime now)
    {
        try
        {
            if (_timeListeners.TryGetValue(name, out var countdown))
            {
                countdown.Tick(countdown.Target - now, countdown.Target <= now);
            }
        }
        catch (Exception error)
        {
            // One faulty feature must not stop every clock of the menu.
            Log.Error(error, $"The countdown of {name} failed");
        }
    }

    private readonly record struct Countdown(Action<TimeSpan, bool> Tick, DateTime Target);
}
