namespace IAP;

/// <summary>The products on sale, in the order in which their offers show them.</summary>
public sealed record ProductsConfigsList(IReadOnlyList<ProductConfig> Configs);
