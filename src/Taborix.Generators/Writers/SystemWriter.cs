/*
 * Builds the source text of everything that runs for a context's events and one-frame flags.
 * WriteEvents emits an interface, a listener component and a system for each event, and
 * WriteCleanups emits a system for each flag with a Lifetime. Each also emits a Feature through
 * WriteList that creates its systems in the given order. The systems reach entities through the
 * lookup constants, context properties and accessors that the other writers emit.
 */
using Taborix.Generators.Model;

namespace Taborix.Generators.Writers;

/// <summary>Writes a context's listeners, event systems and cleanup systems, and the lists that run them.</summary>
internal static class SystemWriter
{
    /// <summary>The code of all events, or null for a context without any.</summary>
    public static string? WriteEvents(ContextModel context) => context.Events.Count == 0 ? null : $"""
        {WriteList($"{context.Name}EventSystems", context.Events.Select(item => item.System))}
        {context.Events.Lines(item => WriteEvent(context, item))}
        """;

    /// <summary>The code of all cleanups, or null for a context without any.</summary>
    public static string? WriteCleanups(ContextModel context)
    {
        // OrderBy is stable, so flags with equal Order keep the alphabetical order of
        // context.Components and the output does not vary between runs.
        var flags = context.Components
            .Where(component => component.OneFrame is not null)
            .OrderBy(flag => flag.OneFrame!.Order)
            .ToList();
        return flags.Count == 0 ? null : $"""
            {WriteList($"{context.Name}CleanupSystems", flags.Select(flag => CleanupName(context, flag)))}
            {flags.Lines(flag => WriteCleanup(context, flag))}
            """;
    }

    private static string WriteList(string name, IEnumerable<string> systems) => $"""
        public sealed class {name}(Contexts contexts) : Feature(
        [
        {systems.Lines(system => $"    new {system}(contexts),")}
        ]);

        """;

    /// <summary>
    /// An event without fields, be it for a flag or a removal, gets no copy and no Remember
    /// override, and its listener method takes the entity alone.
    /// </summary>
    private static string WriteEvent(ContextModel context, ComponentEvent item) => $$"""
        public interface {{item.Interface}}
        {
            void {{item.Method}}({{context.Entity}} entity{{string.Concat(item.Fields.Select(WriteParameter))}});
        }

        public sealed class {{item.Record}} : ListenerComponent<{{item.Interface}}>;

        public sealed class {{item.System}}(Contexts contexts) : EventSystem<{{context.Entity}}, {{item.Interface}}>(
            contexts.{{context.Property}},
            {{context.Lookup}}.{{item.Component.Name}},
            {{context.Lookup}}.{{item.Listener}},
            Reach.{{(item.Announcement.IsAny ? "Any" : "Self")}},
            Change.{{(item.Announcement.IsRemoval ? "Removed" : "Added")}})
        {
        {{(item.Fields.Count == 0 ? "" : WriteRemember(context, item))}}
            protected override void Tell({{item.Interface}} listener, {{context.Entity}} entity) =>
                listener.{{item.Method}}(entity{{string.Concat(item.Fields.Select(field => $", _copy.{field.Name}"))}});
        }

        """;

    private static string WriteParameter(Field field) => $", {field.Type} @{field.Name.LowerFirst()}";

    /// <summary>
    /// Tell passes on the values in _copy and does not read the entity again, so listeners get the
    /// fields as they stood at the latest Remember. The one copy is reused for each entity, and a
    /// field of a reference type still points to the same object as the record.
    /// </summary>
    private static string WriteRemember(ContextModel context, ComponentEvent item) => $$"""
            private readonly {{item.Component.Type}} _copy = new();

            protected override void Remember({{context.Entity}} entity)
            {
                var record = entity.{{item.Component.Name.LowerFirst()}};
        {{item.Fields.Lines(field => $"        _copy.{field.Name} = record.{field.Name};")}}
            }

        """;

    /// <summary>
    /// Both the list and the class declaration take the name from here, so they cannot drift apart.
    /// A flag Hit in the context Game gives DestroyHitGameSystem or RemoveHitGameSystem. OneFrame
    /// must not be null, which the filter in WriteCleanups ensures.
    /// </summary>
    private static string CleanupName(ContextModel context, Component flag) =>
        $"{(flag.OneFrame!.DestroysEntity ? "Destroy" : "Remove")}{flag.Name}{context.Name}System";

    private static string WriteCleanup(ContextModel context, Component flag) => $"""
        public sealed class {CleanupName(context, flag)}(Contexts contexts) : OneFrameSystem<{context.Entity}>(
            contexts.{context.Property},
            {context.Lookup}.{flag.Name},
            Expiry.{(flag.OneFrame!.DestroysEntity ? "DestroyEntity" : "RemoveFlag")});

        """;
}
