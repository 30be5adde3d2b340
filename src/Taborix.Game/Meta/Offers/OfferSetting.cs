using UI.MainMenu.Shop.Treasures;

namespace IAP;

/// <summary>Where a timed offer puts its button and its window, and what these draw on.</summary>
public sealed record OfferSetting(
    SceneObject ButtonParent,
    SceneObject PopUpParent,
    GlobalTimeService GlobalTimeService,
    StoreIconProvider IconProvider);
