using System.Runtime.CompilerServices;

namespace Taborix.Engine.Ecs;

/// <summary>A set of components, one at most for each index; generated subclasses add the typed accessors.</summary>
public abstract class Entity
{
    private EntityContext _context = null!;

    // Typed as object because a store into an array of interfaces costs a type check.
    private object?[] _records = [];
    private int _holds;

    /// <summary>Raised once, after the entity has lost its components; subscribers are then forgotten.</summary>
    public event Action<Entity>? Destroyed;

    /// <summary>The entity's place in the order of creation since its context was last reset.</summary>
    public int CreationIndex { get; private set; }

    public bool IsAlive { get; private set; }

    /// <summary>A small number that stays with this object across reuse, by which sets find it at once.</summary>
    internal int Slot { get; private set; }

    internal bool IsHeld => _holds > 0;

    public bool Has(int index) => _records[index] is not null;

    /// <summary>The record at an index. It goes back to a pool when replaced or removed, so never keep it.</summary>
    public IComponent Get(int index) => Get<IComponent>(index);

    /// <summary>The records that the entity carries, in index order.</summary>
    public IComponent[] ListComponents() => [.. _records.OfType<IComponent>()];

    /// <summary>Adds a given record at the index of its own type; it may be one that was just removed.</summary>
    public void Attach(IComponent record)
    {
        if (!_context.Table.TryGetIndex(record.GetType(), out var index))
        {
            throw new EntityException(
                $"Cannot add {record.GetType().Name} to {this}.", "The component belongs to another context.");
        }

        _context.Records.Withdraw(index, record);
        Add(index, record);
    }

    public void Remove(int index)
    {
        RequireAlive("remove", index);
        if (!Has(index))
        {
            throw Misuse("remove", index, "The entity does not have it.");
        }

        Drop(index);
    }

    /// <summary>Removes whichever of the given components the entity has.</summary>
    public void RemoveAny(ReadOnlySpan<int> indices)
    {
        foreach (var index in indices)
        {
            if (Has(index))
            {
                Remove(index);
            }
        }
    }

    public void Destroy()
    {
        if (!IsAlive)
        {
            throw new EntityException($"Cannot destroy {this}.", "It is destroyed already.");
        }

        IsAlive = false;
        _context.OnDestroying(this);
        var subscribers = Destroyed;
        Destroyed = null;

        // Held, so that an entity created by a subscriber is not this very object.
        Hold();
        try
        {
            DropAll();
            subscribers?.Invoke(this);
        }
        finally
        {
            Release();
        }
    }

    public override string ToString()
    {
        var names = _context.Table.Names.Where((_, index) => Has(index));
        return $"{_context} entity {CreationIndex} ({(IsAlive ? string.Join(", ", names) : "destroyed")})";
    }

    internal void Join(EntityContext context, int slot)
    {
        _context = context;
        _records = new object?[context.Table.Count];
        Slot = slot;
    }

    internal void Revive(int creationIndex)
    {
        CreationIndex = creationIndex;
        IsAlive = true;
        Destroyed = null;
    }

    /// <summary>Keeps the object from being reused, should the entity be destroyed, until it is released.</summary>
    internal void Hold() => _holds++;

    internal void Release()
    {
        _holds--;
        if (_holds == 0 && !IsAlive)
        {
            _context.Recycle(this);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    protected internal TRecord Get<TRecord>(int index)
        where TRecord : class, IComponent =>
        Unsafe.As<TRecord>(_records[index] ?? throw Misuse("get", index, "The entity does not have it."));

    /// <summary>A pooled or new record for an index, whose every field the caller must set.</summary>
    protected TRecord Take<TRecord>(int index)
        where TRecord : class, IComponent, new() =>
        Unsafe.As<TRecord?>(_context.Records.Take(index)) ?? new TRecord();

    protected void Add(int index, IComponent record)
    {
        RequireAlive("add", index);
        if (Has(index))
        {
            throw Misuse("add", index, "The entity has it already; replace it instead.");
        }

        _records[index] = record;
        _context.OnAddedOrRemoved(this, index, record);
    }

    protected void Replace(int index, IComponent record)
    {
        RequireAlive("replace", index);
        if (Unsafe.As<IComponent?>(_records[index]) is not { } previous)
        {
            Add(index, record);
            return;
        }

        _records[index] = record;
        _context.OnReplaced(this, index, previous, record);
        _context.Records.Return(index, previous);
    }

    protected void SetFlag(int index, IComponent sharedRecord, bool value)
    {
        if (value == Has(index))
        {
            return;
        }

        if (value)
        {
            Add(index, sharedRecord);
        }
        else
        {
            Remove(index);
        }
    }

    /// <summary>A pooled or new listener record that holds exactly the given listeners.</summary>
    protected TRecord TakeListeners<TRecord, TListener>(int index, List<TListener> listeners)
        where TRecord : ListenerComponent<TListener>, new()
    {
        var record = Take<TRecord>(index);
        record.value.Clear();
        record.value.AddRange(listeners);
        return record;
    }

    protected void AddListener<TRecord, TListener>(int index, TListener listener)
        where TRecord : ListenerComponent<TListener>, new()
    {
        if (!Has(index))
        {
            var record = Take<TRecord>(index);
            record.value.Clear();
            Add(index, record);
        }

        Get<TRecord>(index).value.Add(listener);
    }

    protected void RemoveListener<TListener>(int index, TListener listener, bool removeComponentWhenEmpty)
    {
        var listeners = Get<ListenerComponent<TListener>>(index).value;
        listeners.Remove(listener);
        if (removeComponentWhenEmpty && listeners.Count == 0)
        {
            Remove(index);
        }
    }

    private void DropAll()
    {
        var records = _records;
        for (var index = 0; index < records.Length; index++)
        {
            if (records[index] is not null)
            {
                Drop(index);
            }
        }
    }

    private void Drop(int index)
    {
        var record = Get(index);
        _records[index] = null;
        _context.OnAddedOrRemoved(this, index, record);
        _context.Records.Return(index, record);
    }

    private void RequireAlive(string verb, int index)
    {
        if (!IsAlive)
        {
            throw Misuse(verb, index, "A destroyed entity cannot be changed.");
        }
    }

    private EntityException Misuse(string verb, int index, string hint) =>
        new($"Cannot {verb} {_context.Table.Names[index]} on {this}.", hint);
}
