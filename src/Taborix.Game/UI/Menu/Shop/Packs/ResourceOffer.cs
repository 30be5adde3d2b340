namespace UI.MainMenu.Shop.Configs;

/// <summary>The packs of one section of the shop, from left to right.</summary>
public sealed record ResourceOffer(IReadOnlyList<ResourceOfferData> TreasureList) : IContentAsset<ResourceOffer>
{
    public static string Folder => "config/shop/packs";

    public static ResourceOffer Load(string name) => ContentLibrary.Current.Load<ResourceOffer>(name);

    public static ResourceOffer Read(ContentNode node) => new(node.AsList(ResourceOfferData.Read));
}
