namespace Vostrel.SimpleMessenger.Scripts;

/// <summary>The subscribers of one message type, seen without that type.</summary>
internal interface ISubscription
{
    int CallbacksCount { get; }
}
