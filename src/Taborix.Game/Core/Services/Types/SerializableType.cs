using System.Diagnostics.CodeAnalysis;
using Taborix.Engine.Content;

namespace Taborix.Game.Core.Services;

/// <summary>A type that content names, such as the event that a quest counts.</summary>
public sealed class SerializableType
{
    public SerializableType(Type type)
    {
        Type = type;
        assemblyQualifiedName = type.AssemblyQualifiedName ?? "";
    }

    /// <summary>Resolves a stored name; an unknown one gives no type.</summary>
    public SerializableType(string name)
    {
        assemblyQualifiedName = name;
        if (name.Length == 0)
        {
            Log.Error($"Type {name} not found");
        }
        else if (TryGetType(name, out var type))
        {
            Type = type;
        }
    }

    /// <summary>The stored form. The game's own types may leave the assembly out.</summary>
    public string assemblyQualifiedName { get; }

    public Type? Type { get; }

    public static implicit operator SerializableType(Type type) => new(type);

    public static implicit operator Type?(SerializableType holder) => holder.Type;

    /// <summary>Reads the full name of a concrete type that is a <typeparamref name="TBase"/>.</summary>
    public static SerializableType Read<TBase>(ContentNode node) =>
        TryGetType(node.AsText(), out var type) && new TypeFilterAttribute(typeof(TBase)).Filter(type)
            ? type
            : throw node.Error($"\"{node.AsText()}\" is not the full name of a kind of {typeof(TBase).Name}");

    public static bool TryGetType(string name, [NotNullWhen(true)] out Type? type)
    {
        type = Type.GetType(name);
        return type is not null;
    }

    /// <summary>The type's full name, which is the stem of save keys.</summary>
    public override string ToString() => Type?.FullName ?? "";
}
