namespace MoneyHandler;

/// <summary>Tells the families of resource kinds apart.</summary>
public static class ResourceTypeExtensions
{
    /// <summary>Whether this is the card of one particular allied cat.</summary>
    public static bool IsCatCard(this ResourceType type) =>
        type is >= ResourceType.CardKing and <= ResourceType.CardJimmy;
}
