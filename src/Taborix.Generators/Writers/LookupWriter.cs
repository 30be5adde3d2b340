/*
 * Builds the source text of a context's lookup class and matcher class. Both walk
 * ContextModel.Records, whose order decides the index of each component and listener list.
 */
using Taborix.Generators.Model;

namespace Taborix.Generators.Writers;

/// <summary>Writes a context's table of indices and its matchers.</summary>
internal static class LookupWriter
{
    /// <summary>
    /// An index is simply the position in Records: the third record gets 2. The names and types
    /// passed to the table come from the same list, so entry 2 of each describes that record;
    /// sorting or filtering one of them alone would break the match.
    /// </summary>
    public static string WriteLookup(ContextModel context) => $$"""
        public static class {{context.Lookup}}
        {
        {{context.Records.Select((record, index) => (record.Name, index)).Lines(WriteIndex)}}

            public static readonly ComponentTable Table = new(
                "{{context.Name}}",
                [
        {{context.Records.Lines(record => $"            \"{record.Name}\",")}}
                ],
                [
        {{context.Records.Lines(record => $"            typeof(global::{record.FullName}),")}}
                ]);
        }
        """;

    public static string WriteMatchers(ContextModel context)
    {
        var matcher = $"Matcher<{context.Entity}>";
        return $$"""
            public static class {{context.Matcher}}
            {
            {{context.Records.Lines(record => WriteMatcher(record.Name))}}

                public static {{matcher}} AllOf(params int[] indices) =>
                    {{matcher}}.ForAll({{context.Lookup}}.Table, indices);

                public static {{matcher}} AllOf(params {{matcher}}[] components) =>
                    AllOf({{matcher}}.IndicesOf(components));
            }
            """;

        // The emitted property has an initialiser, so each matcher is built once and shared by its
        // callers.
        string WriteMatcher(string name) =>
            $$"""    public static {{matcher}} {{name}} { get; } = AllOf({{context.Lookup}}.{{name}});""";
    }

    private static string WriteIndex((string Name, int Index) record) =>
        $"    public const int {record.Name} = {record.Index};";
}
