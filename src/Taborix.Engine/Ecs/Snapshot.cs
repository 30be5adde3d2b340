/*
 * Copies the given entities into a buffer borrowed from the context, so the walk goes on unharmed
 * while the loop body changes the source. MoveNext steps through that copy, and Dispose hands the
 * buffer back.
 */
using System.Collections;

namespace Taborix.Engine.Ecs;

/// <summary>Walks a borrowed copy of some entities, passing over those that are destroyed meanwhile.</summary>
public struct Snapshot<TEntity> : IEnumerator<TEntity>
    where TEntity : Entity
{
    private readonly EntityContext<TEntity> _context;
    private readonly int _firstUnbornIndex;
    private List<TEntity>? _buffer;
    private int _next;

    internal Snapshot(EntityContext<TEntity> context, ReadOnlySpan<TEntity> entities)
    {
        _context = context;
        // Separates entities that existed at the start from later ones. If it is 7, an object
        // reused for an entity with creation index 7 or higher is skipped, though it is alive.
        _firstUnbornIndex = context.NextCreationIndex;
        if (!entities.IsEmpty)
        {
            _buffer = context.BorrowBuffer();
            _buffer.AddRange(entities);
        }
    }

    public TEntity Current { get; private set; } = null!;

    readonly object IEnumerator.Current => Current;

    public readonly Snapshot<TEntity> GetEnumerator() => this;

    public bool MoveNext()
    {
        while (_buffer is not null && _next < _buffer.Count)
        {
            Current = _buffer[_next++];

            // A destroyed entity's object may already serve a newer entity.
            if (Current.IsAlive && Current.CreationIndex < _firstUnbornIndex)
            {
                return true;
            }
        }

        return false;
    }

    public void Reset() => _next = 0;

    public void Dispose()
    {
        if (_buffer is not null)
        {
            _context.ReturnBuffer(_buffer);
            // Forgetting the buffer keeps a second Dispose on this value from returning it twice,
            // and makes MoveNext answer false.
            _buffer = null;
        }
    }
}
