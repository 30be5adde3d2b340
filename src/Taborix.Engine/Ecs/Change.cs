namespace Taborix.Engine.Ecs;

/// <summary>Whether something came or went.</summary>
public enum Change
{
    Added,
    Removed,
}
