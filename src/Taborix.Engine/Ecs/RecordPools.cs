namespace Taborix.Engine.Ecs;

/// <summary>The spare component records of a context: a last-in, first-out pool for each index.</summary>
internal sealed class RecordPools
{
    // Flags have no pool: they carry nothing, so one shared record serves every entity.
    private readonly List<object>?[] _pools;

    public RecordPools(ComponentTable table)
    {
        _pools = new List<object>?[table.Count];
        for (var index = 0; index < _pools.Length; index++)
        {
            _pools[index] = table.IsFlag(index) ? null : [];
        }
    }

    /// <summary>The most records worth keeping per index, so that records made elsewhere cannot pile up.</summary>
    public int Limit { get; set; }

    public object? Take(int index)
    {
        if (_pools[index] is not { Count: > 0 } pool)
        {
            return null;
        }

        var record = pool[^1];
        pool.RemoveAt(pool.Count - 1);
        return record;
    }

    public void Return(int index, IComponent record)
    {
        if (_pools[index] is { } pool && pool.Count < Limit)
        {
            pool.Add(record);
        }
    }

    /// <summary>Takes a particular record out of its pool, if it lies there, because it is in use again.</summary>
    public void Withdraw(int index, IComponent record) => _pools[index]?.Remove(record);
}
