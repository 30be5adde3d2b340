namespace Taborix.Engine.Ecs;

/// <summary>A misuse of entities or their context, with a hint at the remedy.</summary>
public sealed class EntityException(string message, string hint) : InvalidOperationException($"{message}\n{hint}");
