namespace Taborix.Playtest;

/// <summary>A step that could not be carried out.</summary>
public sealed class PlaytestException(string message) : Exception(message);
