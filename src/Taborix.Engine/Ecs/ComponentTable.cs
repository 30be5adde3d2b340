/*
 * Gives each component type of a context a fixed index, its position in the list passed in.
 * Entities size their record arrays by the count and use the index to find a record or to name it
 * in an error, so names and types must be listed in the same order.
 */
using System.Reflection;

namespace Taborix.Engine.Ecs;

/// <summary>The components of one context, by index.</summary>
public sealed class ComponentTable
{
    private readonly Dictionary<Type, int> _indexByType = [];
    private readonly bool[] _isFlag;

    public ComponentTable(string contextName, IReadOnlyList<string> names, IReadOnlyList<Type> types)
    {
        ContextName = contextName;
        Names = names;
        Types = types;
        _isFlag = new bool[types.Count];
        for (var index = 0; index < types.Count; index++)
        {
            _indexByType.Add(types[index], index);
            // Only public instance fields count as data, so a listener component, with its public
            // list, is not a flag.
            _isFlag[index] = types[index].GetFields(BindingFlags.Public | BindingFlags.Instance).Length == 0;
        }
    }

    public string ContextName { get; }

    public IReadOnlyList<string> Names { get; }

    public IReadOnlyList<Type> Types { get; }

    public int Count => _isFlag.Length;

    public bool IsFlag(int index) => _isFlag[index];

    public bool TryGetIndex(Type type, out int index) => _indexByType.TryGetValue(type, out index);

    /// <summary>The ascending indices of the components that carry a marker interface.</summary>
    public int[] IndicesOf<TMarker>() =>
        [.. Enumerable.Range(0, Count).Where(index => Types[index].IsAssignableTo(typeof(TMarker)))];
}
