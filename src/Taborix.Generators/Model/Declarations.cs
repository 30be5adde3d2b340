namespace Taborix.Generators.Model;

/// <summary>A component class as its author declared it.</summary>
internal sealed record Component(
    string Name,
    string FullName,
    ValueList<string> Contexts,
    ValueList<Field> Fields,
    ValueList<Announcement> Announcements,
    Lifetime? OneFrame,
    bool IsUnique)
{
    public string Type => $"global::{FullName}";

    public bool IsFlag => Fields.Count == 0;

    /// <summary>The parameter list of the accessors that fill a record.</summary>
    public string Parameters => Fields.Join(item => $"{item.Type} {item.Parameter}");

    public string Arguments => Fields.Join(item => item.Parameter);
}

/// <summary>A public field of a component.</summary>
internal sealed record Field(string Name, string Type, bool IsPrimaryKey)
{
    public string Parameter => $"new{Name.UpperFirst()}";
}

/// <summary>A declared event of a component.</summary>
internal sealed record Announcement(bool IsAny, bool IsRemoval);

/// <summary>How, and in which turn, a one-frame flag is cleaned up.</summary>
internal sealed record Lifetime(bool DestroysEntity, int Order);
