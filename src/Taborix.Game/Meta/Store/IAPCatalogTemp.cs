namespace IAP;

/// <summary>The catalogue of everything that is sold through the store.</summary>
public sealed record IAPCatalogTemp(ProductsConfigsList ConfigsList) : IContentAsset<IAPCatalogTemp>
{
    public static string Folder => "config";

    public static IAPCatalogTemp Read(ContentNode node) =>
        new(new ProductsConfigsList(node.List("products", ProductConfig.Read)));
}
