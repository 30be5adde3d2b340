/*
 * Loads the catalogue asset from the current content library and returns its product list.
 */
namespace IAP;

/// <summary>Fetches the product catalogue.</summary>
public static class IAPDataLoader
{
    public const string OfferDataPath = "IAP_Data/IAPCatalogTemp";

    public static ProductsConfigsList GetProductsList() =>
        ContentLibrary.Current.Load<IAPCatalogTemp>(OfferDataPath).ConfigsList;
}
