/*
 * Builds the source text of a context's entity class. Each component gets either flag accessors or
 * data accessors, and each event gets accessors for its list of listeners. Both kinds address
 * their record by a constant of the lookup class, such as GameComponentsLookup.Health, so the
 * names must match those that LookupWriter emits from the same ContextModel.
 */
using Taborix.Generators.Model;

namespace Taborix.Generators.Writers;

/// <summary>Writes a context's entity class, with a family of accessors for each component.</summary>
internal static class EntityWriter
{
    public static string Write(ContextModel context) => $$"""
        public sealed partial class {{context.Entity}} : Entity
        {
        {{context.Components.Lines(component => WriteComponent(component, $"{context.Lookup}.{component.Name}"))}}
        {{context.Events.Lines(item => WriteListeners(item, $"{context.Lookup}.{item.Listener}"))}}
        }
        """;

    private static string WriteComponent(Component component, string index) =>
        component.IsFlag ? WriteFlag(component, index) : WriteData(component, index);

    /// <summary>
    /// A flag has no fields, so one static instance can serve all entities and setting the flag
    /// allocates nothing.
    /// </summary>
    private static string WriteFlag(Component flag, string index) => $$"""
            public static readonly {{flag.Type}} {{flag.Name.LowerFirst()}}Component = new();

            public bool is{{flag.Name}}
            {
                get => Has({{index}});
                set => SetFlag({{index}}, {{flag.Name.LowerFirst()}}Component, value);
            }

        """;

    private static string WriteData(Component data, string index) => $"""
        {WriteBasics(data.Name, data.Type, index)}
        {WriteFilling("Add", data, index)}
        {WriteFilling("Replace", data, index)}
        """;

    /// <summary>
    /// Shared by data components and listener lists, which differ only in the name and record type
    /// passed in.
    /// </summary>
    private static string WriteBasics(string name, string type, string index) => $"""
            public {type} {name.LowerFirst()} => Get<{type}>({index});

            public bool has{name} => Has({index});

            public void Remove{name}() => Remove({index});

        """;

    /// <summary>
    /// The verb names both the emitted method and the inherited method it ends with. For a
    /// component Health with an int field value, "Add" gives AddHealth(int newValue), which takes a
    /// record, sets record.value = newValue and calls Add with the index. The fields are filled
    /// before that call, so whatever reacts to it sees a complete record.
    /// </summary>
    private static string WriteFilling(string verb, Component data, string index) => $$"""
            public void {{verb}}{{data.Name}}({{data.Parameters}})
            {
                var record = Take<{{data.Type}}>({{index}});
        {{data.Fields.Lines(field => $"        record.{field.Name} = {field.Parameter};")}}
                {{verb}}({{index}}, record);
            }

        """;

    /// <summary>
    /// These overloads sit beside the ones from WriteBasics: Remove without arguments drops the
    /// whole listener component, while Remove with a listener takes out that one and, by default,
    /// the component once its list is empty.
    /// </summary>
    private static string WriteListeners(ComponentEvent item, string index) => $"""
        {WriteBasics(item.Listener, item.Record, index)}
            public void Add{item.Listener}(List<{item.Interface}> newValue) =>
                Add({index}, TakeListeners<{item.Record}, {item.Interface}>({index}, newValue));

            public void Replace{item.Listener}(List<{item.Interface}> newValue) =>
                Replace({index}, TakeListeners<{item.Record}, {item.Interface}>({index}, newValue));

            public void Add{item.Listener}({item.Interface} value) =>
                AddListener<{item.Record}, {item.Interface}>({index}, value);

            public void Remove{item.Listener}({item.Interface} value, bool removeComponentWhenEmpty = true) =>
                RemoveListener({index}, value, removeComponentWhenEmpty);

        """;
}
