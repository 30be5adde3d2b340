namespace IAP;

/// <summary>The steps of the cascade offer, in the order of the chain.</summary>
public sealed record CascadeDataList(IReadOnlyList<CascadeElementData> Datas) : IContentAsset<CascadeDataList>
{
    public static string Folder => "config/offers";

    public static CascadeDataList Shipped => ContentLibrary.Current.Load<CascadeDataList>("cascade");

    public static CascadeDataList Read(ContentNode node) =>
        new([.. node["steps"].Items.Select(CascadeElementData.Read)]);

    /// <summary>The first product that a step sells and the store lacks, if there is one.</summary>
    public string? FindMissingProduct(IReadOnlyDictionary<string, ProductPresenter> products) => Datas
        .Where(step => step.CascadeElementType == CascadeElementType.IAP)
        .Select(step => step.InAppId)
        .FirstOrDefault(id => !products.ContainsKey(id));
}
