using System.Collections;

namespace Taborix.Engine.Ecs;

/// <summary>The entities that fit a matcher, in the order in which they came to fit it.</summary>
/// <remarks><c>foreach</c> walks a snapshot without allocating, so its body may change anything.</remarks>
public sealed class EntityGroup<TEntity> : IReadOnlyList<TEntity>
    where TEntity : Entity
{
    private readonly EntityContext<TEntity> _context;
    private readonly Matcher<TEntity> _matcher;
    private readonly EntitySet<TEntity> _members = new();

    internal EntityGroup(EntityContext<TEntity> context, Matcher<TEntity> matcher)
    {
        _context = context;
        _matcher = matcher;
        foreach (var entity in context.Entities)
        {
            if (matcher.Matches(entity))
            {
                _members.Add(entity);
            }
        }
    }

    /// <summary>An entity came in, with the record whose change brought it; also raised by a replacement.</summary>
    public event Action<TEntity, IComponent>? Added;

    /// <summary>An entity left, with the record whose change removed it; also raised by a replacement.</summary>
    public event Action<TEntity, IComponent>? Removed;

    public int Count => _members.Count;

    /// <summary>The members without a copy, for searches that change nothing.</summary>
    public ReadOnlySpan<TEntity> Members => _members.Members;

    /// <summary>The only member, or null in an empty group. Several members are an error.</summary>
    public TEntity? SingleEntity => Count switch
    {
        0 => null,
        1 => Members[0],
        _ => throw new EntityException(
            $"Cannot get the single entity of {_matcher}.", $"There are several: {string.Join(", ", this)}."),
    };

    public TEntity this[int position] => Members[position];

    /// <summary>The only member, for callers that cannot go on without it.</summary>
    public TEntity RequireSingle() =>
        SingleEntity ?? throw new EntityException($"Cannot get the single entity of {_matcher}.", "There is none.");

    public bool Contains(TEntity entity) => _members.Contains(entity);

    public Snapshot<TEntity> GetEnumerator() => new(_context, Members);

    IEnumerator<TEntity> IEnumerable<TEntity>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    internal void Review(TEntity entity, IComponent record)
    {
        if (!_matcher.Matches(entity))
        {
            if (_members.Remove(entity))
            {
                Removed?.Invoke(entity, record);
            }
        }

        // An entity that loses an excluded component while being destroyed must not slip in.
        else if (entity.IsAlive && _members.Add(entity))
        {
            Added?.Invoke(entity, record);
        }
    }

    internal void ReportReplacement(TEntity entity, IComponent previous, IComponent record)
    {
        if (_members.Contains(entity))
        {
            Removed?.Invoke(entity, previous);
            Added?.Invoke(entity, record);
        }
    }
}
