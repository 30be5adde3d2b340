namespace Taborix.Engine.Ecs;

/// <summary>Tells the registered listeners that a component came or went; the generator writes one per event.</summary>
public abstract class EventSystem<TEntity, TListener>(
    EntityContext<TEntity> context, int index, int listenerIndex, Reach reach, Change change)
    : ReactiveSystem<TEntity>(context, new Trigger<TEntity>(Matcher<TEntity>.ForAll(context.Table, index), change))
    where TEntity : Entity
{
    private readonly int _index = index;
    private readonly bool _announcesPresence = change == Change.Added;
    private readonly EntityGroup<TEntity>? _listeners =
        reach == Reach.Any ? context.GetGroup(Matcher<TEntity>.ForAll(context.Table, listenerIndex)) : null;

    private readonly List<(TEntity Holder, int CreationIndex, TListener Listener)> _listenerBuffer = [];

    protected sealed override bool Filter(TEntity entity) =>
        entity.Has(_index) == _announcesPresence && (_listeners is not null || entity.Has(listenerIndex));

    protected sealed override void Execute(TEntity entity)
    {
        // A listener to an earlier entity of the batch may have changed or destroyed this one.
        if (!Filter(entity))
        {
            return;
        }

        Remember(entity);
        CopyListeners(_listeners is null ? [entity] : _listeners.Members);
        foreach (var (holder, creationIndex, listener) in _listenerBuffer)
        {
            if (holder.CreationIndex == creationIndex && holder.Has(listenerIndex))
            {
                Tell(listener, entity);
            }
        }
    }

    /// <summary>Copies the component's fields, so that all listeners get the same values whatever they do.</summary>
    protected virtual void Remember(TEntity entity)
    {
    }

    protected abstract void Tell(TListener listener, TEntity entity);

    private void CopyListeners(ReadOnlySpan<TEntity> holders)
    {
        _listenerBuffer.Clear();
        foreach (var holder in holders)
        {
            foreach (var listener in holder.Get<ListenerComponent<TListener>>(listenerIndex).value)
            {
                _listenerBuffer.Add((holder, holder.CreationIndex, listener));
            }
        }
    }
}
