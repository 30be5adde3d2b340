namespace Tutorial;

/// <summary>Something that a lesson waits for. Yielding it waits until it has happened.</summary>
public sealed class Signal
{
    public bool IsRaised { get; private set; }

    internal Subscription? Subscription { get; set; }

    public static implicit operator Wait(Signal signal) => Wait.Until(() => signal.IsRaised);

    public void Raise()
    {
        IsRaised = true;
        Subscription?.Dispose();
    }
}
