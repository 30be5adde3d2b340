namespace Taborix.Engine.Ecs;

/// <summary>How a one-frame flag ends.</summary>
public enum Expiry
{
    DestroyEntity,
    RemoveFlag,
}
