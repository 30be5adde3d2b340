namespace UI.MainMenu.Shop.Treasures;

/// <summary>The picture of a store product, filed under the product's id.</summary>
public sealed record StoreIcon(Sprite Sprite) : IContentAsset<StoreIcon>
{
    public static string Folder => "config";

    public static Sprite? Find(string productId) =>
        ContentLibrary.Current.TryLoad<StoreIcon>($"StoreIcons/{productId}")?.Sprite;

    public static StoreIcon Read(ContentNode node) => new(node.AsSprite());
}
