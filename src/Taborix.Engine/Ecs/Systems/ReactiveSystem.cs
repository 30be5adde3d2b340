using System.Runtime.InteropServices;

namespace Taborix.Engine.Ecs;

/// <summary>Runs over the entities on which one of its triggers has fired since it last ran.</summary>
/// <remarks>
/// It listens from its construction. Entities that were destroyed meanwhile are offered to the filter too: that is
/// how a one-frame signal reaches a reader that comes earlier in the frame than its sender.
/// </remarks>
public abstract class ReactiveSystem<TEntity>(EntityContext<TEntity> context, params Trigger<TEntity>[] triggers)
    : IReactiveSystem
    where TEntity : Entity
{
    private readonly Collector<TEntity> _collector = new(context, triggers);
    private readonly List<TEntity> _batch = [];

    public void Execute()
    {
        if (_collector.Count > 0)
        {
            React();
        }
    }

    public void Deactivate() => _collector.Deactivate();

    protected virtual bool Filter(TEntity entity) => true;

    /// <summary>Handles the accepted entities. Override it for work that is done once for the whole batch.</summary>
    protected virtual void Execute(ReadOnlySpan<TEntity> batch)
    {
        foreach (var entity in batch)
        {
            Execute(entity);
        }
    }

    /// <summary>Handles one accepted entity.</summary>
    protected virtual void Execute(TEntity entity)
    {
    }

    private void React()
    {
        try
        {
            FillBatch();
            if (_batch.Count > 0)
            {
                Execute(CollectionsMarshal.AsSpan(_batch));
            }
        }
        finally
        {
            foreach (var entity in _batch)
            {
                entity.Release();
            }

            _batch.Clear();
        }
    }

    // The collector is emptied before the batch runs, so a timer that replaces itself is back in the next frame.
    private void FillBatch()
    {
        try
        {
            foreach (var entity in _collector.Entities)
            {
                if (Filter(entity))
                {
                    entity.Hold();
                    _batch.Add(entity);
                }
            }
        }
        finally
        {
            _collector.Clear();
        }
    }
}
