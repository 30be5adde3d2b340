namespace UI.MainMenu.Shop.Configs;

/// <summary>What a chest of the shop is had for.</summary>
public enum OfferState
{
    /// <summary>A video, or its price while the video cools down.</summary>
    ForAds = 0,
    Free = 1,
    ForCurrency = 2,
}
