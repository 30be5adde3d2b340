namespace Taborix.Generators.Model;

/// <summary>One context: its components, its events in running order, and the numbering of its records.</summary>
internal sealed class ContextModel
{
    public ContextModel(string name, IEnumerable<Component> components)
    {
        Name = name;
        Components = [.. components.OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase)];
        Events =
        [
            .. from component in Components
               from announcement in component.Announcements
               select new ComponentEvent(name, component, announcement),
        ];
        Records =
        [
            .. Components.Select(component => (component.Name, component.FullName))
                .Concat(Events.Select(item => (Name: item.Listener, FullName: item.Record)))
                .OrderBy(record => record.FullName.ToLowerInvariant(), StringComparer.Ordinal),
        ];
    }

    public string Name { get; }

    public IReadOnlyList<Component> Components { get; }

    public IReadOnlyList<ComponentEvent> Events { get; }

    /// <summary>The components and listener lists in index order.</summary>
    public IReadOnlyList<(string Name, string FullName)> Records { get; }

    public string Entity => $"{Name}Entity";

    public string Context => $"{Name}Context";

    public string Matcher => $"{Name}Matcher";

    public string Lookup => $"{Name}ComponentsLookup";

    /// <summary>The name under which the holder of all contexts offers this one.</summary>
    public string Property => Name.LowerFirst();

    /// <summary>The contexts that the components name, in alphabetical order.</summary>
    public static List<ContextModel> Gather(IEnumerable<Component> components) =>
    [
        .. components.SelectMany(component => component.Contexts, (component, context) => (component, context))
            .GroupBy(pair => pair.context, pair => pair.component)
            .OrderBy(group => group.Key, StringComparer.Ordinal)
            .Select(group => new ContextModel(group.Key, group)),
    ];
}
