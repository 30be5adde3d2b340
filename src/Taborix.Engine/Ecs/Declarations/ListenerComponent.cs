namespace Taborix.Engine.Ecs;

/// <summary>The listeners registered on an entity for one event, in registration order.</summary>
public abstract class ListenerComponent<TListener> : IComponent
{
    // The list belongs to the record and is pooled with it, so registering allocates nothing.
    public readonly List<TListener> value = [];
}
