using Taborix.Engine.Graphics.Shapes;

namespace Taborix.Engine.Graphics.Models;

/// <summary>One coloured shape of a model. Its paints and its joints are each spread along the shape.</summary>
internal sealed record Part(string Group, Shape Shape, Matrix4x4 Placement, Paint[] Paints, string[] Joints)
{
    /// <summary>The name by which other parts are placed on this one.</summary>
    public string? Name { get; init; }

    public bool HasInk { get; init; }

    public bool Glows { get; init; }

    public bool IsCloseUpOnly { get; init; }

    public Part Recoloured(IReadOnlyDictionary<string, Color> palette) => this with
    {
        Paints = [.. Paints.Select(paint =>
            paint.Name is { } name && palette.TryGetValue(name, out var color) ? new Paint(color, name) : paint)],
    };
}
