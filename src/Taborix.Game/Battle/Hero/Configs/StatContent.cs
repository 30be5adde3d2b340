using Taborix.Engine.Content;

namespace Player.Configs;

/// <summary>Reads the tables that content keys by stat type, where no type can appear twice.</summary>
public static class StatContent
{
    /// <summary>Reads the entries in written order. A table that is left out is empty.</summary>
    public static List<T> StatTable<T>(this ContentNode node, string key, Func<StatType, ContentNode, T> read) =>
        [.. (node.Optional(key)?.Fields ?? []).Select(field => read(ParseType(field.Key, field.Value), field.Value))];

    /// <summary>Reports at load a missing stat that would otherwise fail in the middle of a battle.</summary>
    public static void RequireStats(this ContentNode node, string key, params ReadOnlySpan<StatType> types)
    {
        foreach (var type in types)
        {
            if (!node[key].Has(type.ToString()))
            {
                throw node[key].Error($"the stat {type} is missing");
            }
        }
    }

    private static StatType ParseType(string name, ContentNode entry) =>
        Enum.GetNames<StatType>().Contains(name) ? Enum.Parse<StatType>(name) : throw entry.Error("unknown stat");
}
