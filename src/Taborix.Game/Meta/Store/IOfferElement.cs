using UI.ChestUI.ChestConfig;

namespace IAP;

/// <summary>Anything that an offer's window sells or hands out.</summary>
public interface IOfferElement
{
    bool OneTimePurchase { get; }

    bool ProductPurchasedByPlayer { get; }

    string RewardDescription { get; }

    string Price { get; }

    /// <summary>The text shown after the price.</summary>
    string Currency { get; }

    /// <summary>The name under which the store's icon provider holds the element's picture.</summary>
    string IconName { get; }

    /// <summary>The first of the element's rewards.</summary>
    RewardData RewardData { get; }

    /// <summary>Buys or claims the element.</summary>
    /// <param name="icon">The tapped picture, from which the rewards fly.</param>
    /// <param name="flyLeft">The side towards which they curve.</param>
    void HandlePurchase(SceneObject icon, bool flyLeft);
}
