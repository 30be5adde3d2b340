namespace Vostrel.SimpleMessenger.Scripts;

/// <summary>One subscription; equal to another that calls the same method on the same object.</summary>
internal readonly record struct Callback<T>(Action<T> Action);
