namespace Taborix.Generators;

/// <summary>Small steps in turning names into code.</summary>
internal static class CodeText
{
    public static string LowerFirst(this string name) => char.ToLowerInvariant(name[0]) + name.Substring(1);

    public static string UpperFirst(this string name) => char.ToUpperInvariant(name[0]) + name.Substring(1);

    public static string WithoutSuffix(this string name, string suffix) =>
        name.EndsWith(suffix, StringComparison.Ordinal) ? name.Substring(0, name.Length - suffix.Length) : name;

    /// <summary>A piece of code for each item, separated by commas.</summary>
    public static string Join<T>(this IEnumerable<T> items, Func<T, string> write) =>
        string.Join(", ", items.Select(write));

    /// <summary>A piece of code for each item, each on lines of its own.</summary>
    public static string Lines<T>(this IEnumerable<T> items, Func<T, string> write) =>
        string.Join("\n", items.Select(write));
}
