namespace Taborix.Engine.Ecs;

/// <summary>Who hears an announced change.</summary>
public enum Reach
{
    /// <summary>The listeners registered on the entity that changed.</summary>
    Self,

    /// <summary>The listeners registered on any entity of the context.</summary>
    Any,
}
