/*
 * Holds the store's currency and its product entries, read from a content node and keyed by
 * product id; PurchaseSheet looks products up here, and one without an entry cannot be bought.
 */
namespace Taborix.Game.UI.Screens.Platform;

/// <summary>What the local store calls each product, and the price that it shows for it.</summary>
public sealed class PriceList(string currencyCode, string currencySign, Dictionary<string, PriceList.Entry> entries)
    : IContentAsset<PriceList>
{
    public static string Folder => "config";

    public string CurrencyCode => currencyCode;

    public string CurrencySign => currencySign;

    public IReadOnlyDictionary<string, Entry> Entries => entries;

    /// <summary>
    /// Each field name under "products" becomes a key, so it must match the listing's id exactly.
    /// </summary>
    public static PriceList Read(ContentNode node) => new(
        node.Text("currencyCode"),
        node.Text("currencySign"),
        node["products"].Fields.ToDictionary(
            product => product.Key,
            product => new Entry(product.Value.Text("title"), (decimal)product.Value.Float("price"))));

    public sealed record Entry(string Title, decimal Price);
}
