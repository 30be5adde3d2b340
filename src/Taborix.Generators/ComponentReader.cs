/*
 * Turns a component class into a Component model for the generator. MayBeComponent filters by
 * syntax alone, and Read then asks the semantic model for the class's contexts, fields and
 * attributes. Attributes are recognised by name, so the generator needs no reference to the
 * assembly that declares them. Names and types are copied out as strings, so the fields and
 * announcements hold on to no compiler symbols.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using Taborix.Generators.Model;

namespace Taborix.Generators;

/// <summary>Reads a component's declaration from its class and attributes.</summary>
internal static class ComponentReader
{
    /// <summary>
    /// Types are written with their global:: prefix, so they resolve in any namespace, and keep the
    /// ? of nullable references, which the plain format drops.
    /// </summary>
    private static readonly SymbolDisplayFormat TypeFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    /// <summary>
    /// In a partial class, the attributes and the base list must stand on the same part to pass.
    /// </summary>
    public static bool MayBeComponent(SyntaxNode node) =>
        node is ClassDeclarationSyntax { AttributeLists.Count: > 0, BaseList: not null };

    /// <summary>The declared component, or null for a class that belongs to no context.</summary>
    public static Component? Read(GeneratorSyntaxContext syntax)
    {
        if (syntax.SemanticModel.GetDeclaredSymbol(syntax.Node) is not INamedTypeSymbol type)
        {
            return null;
        }

        // A context is an attribute whose direct base is named ContextAttribute: GameAttribute
        // yields "Game". A deeper descendant is not recognised.
        var contexts = new ValueList<string>(
            from attribute in type.GetAttributes()
            where attribute.AttributeClass?.BaseType?.Name == "ContextAttribute"
            select attribute.AttributeClass!.Name.WithoutSuffix("Attribute"));
        if (contexts.Count == 0)
        {
            return null;
        }

        return new Component(
            type.Name.WithoutSuffix("Component"),
            type.ToDisplayString(),
            contexts,
            new ValueList<Field>(DataFields(type).Select(ReadField)),
            new ValueList<Announcement>(Attributes(type, "Announced").Select(ReadAnnouncement)),
            Attributes(type, "OneFrame").Select(ReadLifetime).FirstOrDefault(),
            Attributes(type, "Unique").Any());
    }

    /// <summary>The public fields in declaration order, inherited ones first.</summary>
    private static IEnumerable<IFieldSymbol> DataFields(INamedTypeSymbol? type) => type is null
        ? []
        : DataFields(type.BaseType).Concat(type.GetMembers().OfType<IFieldSymbol>()
            .Where(field => field is { IsStatic: false, DeclaredAccessibility: Accessibility.Public }));

    private static Field ReadField(IFieldSymbol field) =>
        new(field.Name, field.Type.ToDisplayString(TypeFormat), Attributes(field, "PrimaryKey").Any());

    private static Announcement ReadAnnouncement(AttributeData attribute) =>
        new(HasMember(attribute, "Any"), HasMember(attribute, "Removed"));

    /// <summary>
    /// The number must be the last constructor argument; anything but an int there gives 0. Roslyn
    /// hands over an enum value as its underlying number, so an enum in last place would be taken
    /// for it.
    /// </summary>
    private static Lifetime ReadLifetime(AttributeData attribute) =>
        new(HasMember(attribute, "DestroyEntity"), attribute.ConstructorArguments.LastOrDefault().Value as int? ?? 0);

    /// <summary>Whether one of the attribute's arguments is the enumeration member of this name.</summary>
    private static bool HasMember(AttributeData attribute, string member) =>
        attribute.ConstructorArguments.Any(argument =>
            argument.Type?.GetMembers(member).FirstOrDefault() is IFieldSymbol constant
            && Equals(constant.ConstantValue, argument.Value));

    /// <summary>
    /// Finds only attributes on the symbol itself: unlike fields, they are not collected from base
    /// classes.
    /// </summary>
    private static IEnumerable<AttributeData> Attributes(ISymbol symbol, string name) =>
        symbol.GetAttributes().Where(attribute => attribute.AttributeClass?.Name == $"{name}Attribute");
}
