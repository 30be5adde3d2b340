/*
 * Keeps one subscription per message type, made by the first Sub and dropped when Unsub takes its
 * last callback; Pub calls that type's callbacks in turn on the caller's stack, and does nothing
 * when there is no entry.
 */
namespace Vostrel.SimpleMessenger.Scripts;

/// <summary>The one messenger of a run, through which quests, achievements and offers hear what happens.</summary>
public sealed class Dispatcher : IDispatcher
{
    private readonly Dictionary<Type, ISubscription> _subscriptions = [];

    public int CallbacksCount => _subscriptions.Values.Sum(subscription => subscription.CallbacksCount);

    /// <summary>
    /// The key is the compile-time T, so a message published as an interface does not reach
    /// callbacks subscribed to its concrete type.
    /// </summary>
    public void Pub<T>(T message)
    {
        if (Find<T>() is not { } subscription)
        {
            return;
        }

        foreach (var callback in subscription.Callbacks)
        {
            callback.Action(message);
        }
    }

    public void Sub<T>(Action<T> callback)
    {
        if (Find<T>() is not { } subscription)
        {
            subscription = new Subscription<T>();
            _subscriptions.Add(typeof(T), subscription);
        }

        subscription.Add(callback);
    }

    public void Unsub<T>(Action<T> callback)
    {
        if (Find<T>() is not { } subscription)
        {
            return;
        }

        subscription.Callbacks.Remove(new Callback<T>(callback));
        if (subscription.CallbacksCount == 0)
        {
            _subscriptions.Remove(typeof(T));
        }
    }

    public void UnsubAll() => _subscriptions.Clear();

    /// <summary>
    /// The cast holds because only Sub adds entries, and it files each subscription under its own
    /// T.
    /// </summary>
    private Subscription<T>? Find<T>() => (Subscription<T>?)_subscriptions.GetValueOrDefault(typeof(T));
}
