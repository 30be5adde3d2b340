namespace Vostrel.SimpleMessenger.Scripts;

/// <summary>The subscribers of one message type, in the order they subscribed.</summary>
internal sealed class Subscription<T> : ISubscription
{
    public List<Callback<T>> Callbacks { get; } = [];

    public int CallbacksCount => Callbacks.Count;

    public void Add(Action<T> action) => Callbacks.Add(new Callback<T>(action));
}
