namespace Taborix.Game.Core.Services;

/// <summary>Limits the types that content may name to the concrete kinds of one base.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TypeFilterAttribute(Type filterType) : Attribute
{
    public Func<Type, bool> Filter { get; } = type =>
        type is { IsAbstract: false, IsInterface: false, IsGenericType: false }
        && type.InheritsOrImplements(filterType);
}
