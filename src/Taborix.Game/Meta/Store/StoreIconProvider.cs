using IAP;

namespace UI.MainMenu.Shop.Treasures;

/// <summary>Holds the picture of each store product for the offers' planks.</summary>
public sealed class StoreIconProvider
{
    private readonly Dictionary<string, Sprite> _icons = [];
    private bool _isInitialized;

    public event Action? OnLoadComplete;

    public IReadOnlyDictionary<string, Sprite> Icons => _icons;

    /// <summary>How many pictures there are to be: one a product, less those that turn out to be missing.</summary>
    public int TargetIconCount { get; private set; }

    public void Initialize(IReadOnlyDictionary<string, ProductPresenter> products)
    {
        if (_icons.Count > 0)
        {
            return;
        }

        _isInitialized = true;
        TargetIconCount = products.Count;
        foreach (var product in products.Values)
        {
            HandleLoadIcon(product.Id, StoreIcon.Find(product.Id));
        }

        OnLoadComplete?.Invoke();
    }

    public Sprite? GetIcon(string name) => _isInitialized
        ? _icons.GetValueOrDefault(name)
        : throw new InvalidOperationException(
            "StoreIconProvider.GetIcon() cannot be called before callingStoreIconProivder.Initialize()");

    private void HandleLoadIcon(string name, Sprite? sprite)
    {
        if (sprite is null)
        {
            TargetIconCount--;
        }
        else
        {
            _icons.Add(name, sprite);
        }
    }
}
