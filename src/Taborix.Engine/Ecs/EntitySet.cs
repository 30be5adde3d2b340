namespace Taborix.Engine.Ecs;

/// <summary>Entities of one context in insertion order, with adding, finding and removing in constant time.</summary>
/// <remarks>A removal leaves a hole; holes are closed when the members are next read or the array is full.</remarks>
internal sealed class EntitySet<TEntity>
    where TEntity : Entity
{
    private const int InitialCapacity = 8;

    private TEntity?[] _members = new TEntity?[InitialCapacity];

    // By entity slot: the member's position plus one, or 0 for a stranger.
    private int[] _places = [];
    private int _end;

    public int Count { get; private set; }

    /// <summary>The members themselves, valid until the set next changes.</summary>
    public ReadOnlySpan<TEntity> Members
    {
        get
        {
            CloseHoles();
            return new ReadOnlySpan<TEntity>(_members!, 0, _end);
        }
    }

    public bool Contains(TEntity entity) => entity.Slot < _places.Length && _places[entity.Slot] != 0;

    public bool Add(TEntity entity)
    {
        if (Contains(entity))
        {
            return false;
        }

        if (entity.Slot >= _places.Length)
        {
            Array.Resize(ref _places, (entity.Slot + InitialCapacity) * 2);
        }

        if (_end == _members.Length)
        {
            MakeRoom();
        }

        _members[_end++] = entity;
        _places[entity.Slot] = _end;
        Count++;
        return true;
    }

    public bool Remove(TEntity entity)
    {
        if (!Contains(entity))
        {
            return false;
        }

        _members[_places[entity.Slot] - 1] = null;
        _places[entity.Slot] = 0;
        Count--;
        return true;
    }

    public void Clear()
    {
        foreach (var entity in Members)
        {
            _places[entity.Slot] = 0;
        }

        _end = 0;
        Count = 0;
    }

    private void MakeRoom()
    {
        CloseHoles();
        if (Count > _members.Length / 2)
        {
            Array.Resize(ref _members, _members.Length * 2);
        }
    }

    private void CloseHoles()
    {
        if (_end == Count)
        {
            return;
        }

        var kept = 0;
        for (var position = 0; position < _end; position++)
        {
            if (_members[position] is { } entity)
            {
                _members[kept++] = entity;
                _places[entity.Slot] = kept;
            }
        }

        _end = kept;
    }
}
