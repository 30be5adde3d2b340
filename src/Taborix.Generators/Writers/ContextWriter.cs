/*
 * Builds the C# source text of the context classes and of the Contexts holder that owns one
 * instance of each. Write covers a single context, while WriteHolder takes them all, because
 * entity indices are created and looked up through the holder. Both draw on Keys, so the index
 * property, its creation and its lookup method agree on the component and field. The emitted code
 * calls accessors that EntityWriter emits, such as Add, Replace and the is-properties, and the
 * table and matchers from LookupWriter, so a naming change there must be made here too.
 */
using Taborix.Generators.Model;

namespace Taborix.Generators.Writers;

/// <summary>Writes the context classes, with their unique accessors and indices, and the holder of them all.</summary>
internal static class ContextWriter
{
    public static string Write(ContextModel context)
    {
        var uniques = context.Components.Where(component => component.IsUnique).ToList();
        return $$"""
            public sealed partial class {{context.Context}}()
                : EntityContext<{{context.Entity}}>({{context.Lookup}}.Table)
            {
            {{uniques.Lines(unique => WriteUnique(context, unique))}}
            {{Keys(context).Lines(key => WriteIndexProperty(key.Context, key.Component, key.Field))}}
                protected override {{context.Entity}} NewEntity() => new();
            }
            """;
    }

    public static string WriteHolder(List<ContextModel> contexts)
    {
        // A component that belongs to two contexts appears here twice, once for each. Creation and
        // lookup need both entries, but the name constant may be declared only once in the holder,
        // hence the Distinct over names below. In the emitted class the property initialisers run
        // before the constructor body, so the contexts exist when InitializeEntityIndices asks
        // them for groups.
        var keys = contexts.SelectMany(Keys).ToList();
        return $$"""
            public sealed partial class Contexts
            {
            {{keys.Select(key => key.Component.Name).Distinct().Lines(WriteIndexName)}}

                public Contexts() => InitializeEntityIndices();

            {{contexts.Lines(context => $"    public {context.Context} {context.Property} {{ get; }} = new();")}}

                public EntityContext[] allContexts => [{{contexts.Join(context => context.Property)}}];

                private void InitializeEntityIndices()
                {
            {{keys.Lines(key => WriteIndexCreation(key.Context, key.Component, key.Field))}}
                }
            }

            public static class ContextsExtensions
            {
            {{keys.Lines(key => WriteIndexLookup(key.Context, key.Component, key.Field))}}
            }
            """;
    }

    /// <summary>
    /// Index names are built from the component and not from the field, so the writers count on at
    /// most one primary key field in a component.
    /// </summary>
    private static IEnumerable<(ContextModel Context, Component Component, Field Field)> Keys(ContextModel context) =>
        from component in context.Components
        from field in component.Fields
        where field.IsPrimaryKey
        select (context, component, field);

    private static string WriteIndexName(string name) => $"    public const string {name} = \"{name}\";";

    /// <summary>
    /// The property is nullable because the Contexts constructor fills it; a context created on its
    /// own keeps null here.
    /// </summary>
    private static string WriteIndexProperty(ContextModel context, Component component, Field key) => $$"""
            internal PrimaryIndex<{{context.Entity}}, {{key.Type}}>? {{component.Name}}Index { get; set; }

        """;

    /// <summary>
    /// The bare component name passed first refers to the string constant that WriteIndexName puts
    /// into the same Contexts class.
    /// </summary>
    private static string WriteIndexCreation(ContextModel context, Component component, Field key) => $"""
                {context.Property}.{component.Name}Index = new(
                    {component.Name},
                    {context.Property}.GetGroup({context.Matcher}.{component.Name}),
                    record => (({component.Type})record).{key.Name});
        """;

    /// <summary>
    /// With two dollar signs only doubled braces are filled in now. The single-braced {context}
    /// stays in the emitted text and is evaluated when the exception is thrown.
    /// </summary>
    private static string WriteIndexLookup(ContextModel context, Component component, Field key) => $$"""
            public static {{context.Entity}}? GetEntityWith{{component.Name}}(
                this {{context.Context}} context, {{key.Type}} {{key.Name}}) =>
                (context.{{component.Name}}Index ?? throw new EntityException(
                    $"{context} has no {{component.Name}} index.", "Take the context from Contexts."))
                .Find({{key.Name}});

        """;

    /// <summary>
    /// The emitted group property fetches its group on first use and keeps it in its backing field.
    /// The optional entity property and the Require method both read that group, and the flag or
    /// data accessors build on them.
    /// </summary>
    private static string WriteUnique(ContextModel context, Component unique)
    {
        // A component named Score gives scoreEntity, the property that the helper writers must
        // refer to by the same name.
        var entity = $"{unique.Name.LowerFirst()}Entity";
        return $"""
                private EntityGroup<{context.Entity}> {unique.Name}Group =>
                    field ??= GetGroup({context.Matcher}.{unique.Name});

                public {context.Entity}? {entity} => {unique.Name}Group.SingleEntity;

                /// <summary>The one entity with the component, for callers that cannot go on without it.</summary>
                public {context.Entity} Require{unique.Name}() => {unique.Name}Group.RequireSingle();

            {(unique.IsFlag ? WriteUniqueFlag(unique.Name, entity) : WriteUniqueData(context, unique, entity))}
            """;
    }

    /// <summary>
    /// Setting the flag to false destroys the whole entity, along with any other components on it.
    /// Setting it to true while an entity already carries the flag does nothing, so no second one
    /// is created.
    /// </summary>
    private static string WriteUniqueFlag(string name, string entity) => $$"""
            public bool is{{name}}
            {
                get => {{entity}} is not null;
                set
                {
                    if (!value)
                    {
                        {{entity}}?.Destroy();
                    }
                    else if ({{entity}} is null)
                    {
                        CreateEntity().is{{name}} = true;
                    }
                }
            }

        """;

    /// <summary>
    /// Set insists that no entity has the component yet, whereas Replace creates one when needed.
    /// Remove destroys the entity itself, not just the component, and goes through Require, as does
    /// the plain getter. The \n and {this} are left as they are for the emitted string to
    /// interpret.
    /// </summary>
    private static string WriteUniqueData(ContextModel context, Component data, string entity) => $$"""
            public {{data.Type}} {{data.Name.LowerFirst()}} => Require{{data.Name}}().{{data.Name.LowerFirst()}};

            public bool has{{data.Name}} => {{entity}} is not null;

            public {{context.Entity}} Set{{data.Name}}({{data.Parameters}})
            {
                if (has{{data.Name}})
                {
                    throw new EntityException(
                        $"Could not set {{data.Name}}!\n{this} already has an entity with {{data.FullName}}!",
                        "You should check if the context already has a {{entity}} before setting it "
                        + "or use context.Replace{{data.Name}}().");
                }

                var entity = CreateEntity();
                entity.Add{{data.Name}}({{data.Arguments}});
                return entity;
            }

            public void Replace{{data.Name}}({{data.Parameters}}) =>
                ({{entity}} ?? CreateEntity()).Replace{{data.Name}}({{data.Arguments}});

            public void Remove{{data.Name}}() => Require{{data.Name}}().Destroy();

        """;
}
