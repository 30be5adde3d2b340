using System.Runtime.InteropServices;

namespace Taborix.Engine.Ecs;

/// <summary>An unchanging test of which components an entity has. Build it once, not in every frame.</summary>
public sealed class Matcher<TEntity> : IEquatable<Matcher<TEntity>>
    where TEntity : Entity
{
    private readonly ComponentTable _table;
    private readonly int[] _all;
    private readonly int[] _any;
    private readonly int[] _none;

    private Matcher(ComponentTable table, IEnumerable<int> all, IEnumerable<int> any, IEnumerable<int> none)
    {
        _table = table;
        _all = [.. all.Distinct().Order()];
        _any = [.. any.Distinct().Order()];
        _none = [.. none.Distinct().Order()];
    }

    /// <summary>Fires when an entity comes to fit, and when a matched component is replaced on it.</summary>
    public Trigger<TEntity> Added => new(this, Change.Added);

    /// <summary>Fires when an entity stops fitting, and when a matched component is replaced on it.</summary>
    public Trigger<TEntity> Removed => new(this, Change.Removed);

    /// <summary>Every component whose coming or going can change the outcome.</summary>
    internal IEnumerable<int> Indices => _all.Union(_any).Union(_none);

    public static Matcher<TEntity> ForAll(ComponentTable table, params int[] indices) => new(table, indices, [], []);

    /// <summary>The indices behind matchers of one component each.</summary>
    public static int[] IndicesOf(Matcher<TEntity>[] components) => Array.ConvertAll(components, SingleIndexOf);

    /// <summary>This test, further asking for at least one of the components.</summary>
    public Matcher<TEntity> AnyOf(params Matcher<TEntity>[] components) =>
        new(_table, _all, [.. _any, .. IndicesOf(components)], _none);

    /// <summary>This test, further refusing each of the components.</summary>
    public Matcher<TEntity> NoneOf(params Matcher<TEntity>[] components) =>
        new(_table, _all, _any, [.. _none, .. IndicesOf(components)]);

    public bool Matches(TEntity entity)
    {
        foreach (var index in _all)
        {
            if (!entity.Has(index))
            {
                return false;
            }
        }

        return (_any.Length == 0 || HasAny(entity, _any)) && !HasAny(entity, _none);
    }

    public bool Equals(Matcher<TEntity>? other) =>
        other is not null
        && _all.AsSpan().SequenceEqual(other._all)
        && _any.AsSpan().SequenceEqual(other._any)
        && _none.AsSpan().SequenceEqual(other._none);

    public override bool Equals(object? obj) => Equals(obj as Matcher<TEntity>);

    public override int GetHashCode() => HashCode.Combine(Hash(_all), Hash(_any), Hash(_none));

    public override string ToString()
    {
        (string Word, int[] Indices)[] clauses = [("all", _all), ("any", _any), ("none", _none)];
        return string.Join(
            "; ",
            from clause in clauses
            where clause.Indices.Length > 0
            select $"{clause.Word} of {string.Join(", ", clause.Indices.Select(index => _table.Names[index]))}");
    }

    private static int SingleIndexOf(Matcher<TEntity> matcher) =>
        matcher is { _all: [var index], _any: [], _none: [] }
            ? index
            : throw new EntityException($"Cannot combine \"{matcher}\".", "Name the components one by one.");

    private static bool HasAny(Entity entity, int[] indices)
    {
        foreach (var index in indices)
        {
            if (entity.Has(index))
            {
                return true;
            }
        }

        return false;
    }

    private static int Hash(int[] indices)
    {
        var hash = new HashCode();
        hash.AddBytes(MemoryMarshal.AsBytes(indices.AsSpan()));
        return hash.ToHashCode();
    }
}
