using Taborix.Generators.Model;

namespace Taborix.Generators.Writers;

/// <summary>Writes a context's table of indices and its matchers.</summary>
internal static class LookupWriter
{
    public static string WriteLookup(ContextModel context) => $$"""
        public static class {{context.Lookup}}
        {
        {{context.Records.Select((record, index) => (record.Name, index)).Lines(WriteIndex)}}

            public const int TotalComponents = {{context.Records.Count}};

            public static readonly IReadOnlyList<string> componentNames =
            [
        {{context.Records.Lines(record => $"        \"{record.Name}\",")}}
            ];

            public static readonly IReadOnlyList<System.Type> componentTypes =
            [
        {{context.Records.Lines(record => $"        typeof(global::{record.FullName}),")}}
            ];

            public static readonly ComponentTable Table = new("{{context.Name}}", componentNames, componentTypes);
        }
        """;

    public static string WriteMatchers(ContextModel context)
    {
        var matcher = $"Matcher<{context.Entity}>";
        return $$"""
            public static class {{context.Matcher}}
            {
            {{context.Records.Lines(record => WriteMatcher(record.Name))}}

            {{WriteBuilders("All")}}

            {{WriteBuilders("Any")}}
            }
            """;

        string WriteMatcher(string name) =>
            $$"""    public static {{matcher}} {{name}} { get; } = AllOf({{context.Lookup}}.{{name}});""";

        string WriteBuilders(string word) => $"""
                public static {matcher} {word}Of(params int[] indices) =>
                    {matcher}.For{word}({context.Lookup}.Table, indices);

                public static {matcher} {word}Of(params {matcher}[] components) =>
                    {word}Of({matcher}.IndicesOf(components));
            """;
    }

    private static string WriteIndex((string Name, int Index) record) =>
        $"    public const int {record.Name} = {record.Index};";
}
