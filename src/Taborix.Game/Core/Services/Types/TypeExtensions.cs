using System.Diagnostics.CodeAnalysis;

namespace Taborix.Game.Core.Services;

/// <summary>Questions of descent among types, in which a generic type counts as its definition.</summary>
public static class TypeExtensions
{
    [return: NotNullIfNotNull(nameof(type))]
    public static Type? ResolveGenericType(this Type? type) =>
        type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type;

    public static bool HasAnyInterfaces(this Type type, Type interfaceType) =>
        type.GetInterfaces().Any(implemented => implemented.ResolveGenericType() == interfaceType);

    /// <summary>Whether the type is, derives from or implements the other; <see cref="object"/> never counts.</summary>
    public static bool InheritsOrImplements(this Type type, Type baseType)
    {
        var wanted = baseType.ResolveGenericType();
        var current = type.ResolveGenericType();
        while (current is not null && current != typeof(object))
        {
            if (current == wanted || current.HasAnyInterfaces(wanted))
            {
                return true;
            }

            current = current.BaseType.ResolveGenericType();
        }

        return false;
    }
}
