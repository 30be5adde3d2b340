namespace Vostrel.SimpleMessenger.Scripts;

/// <summary>A bus that carries typed messages between publishers and subscribers who never see each other.</summary>
public interface IDispatcher
{
    /// <summary>The number of subscriptions over all message types.</summary>
    int CallbacksCount { get; }

    /// <summary>
    /// Calls every subscriber of <typeparamref name="T"/> at once, in the order they subscribed. A subscriber must
    /// not change the subscriptions of the type it is hearing.
    /// </summary>
    void Pub<T>(T message);

    void Sub<T>(Action<T> callback);

    /// <summary>Removes the first subscription of an equal callback, if there is one.</summary>
    void Unsub<T>(Action<T> callback);

    void UnsubAll();
}
