/*
 * Adds an info button to a plank whose reward is found in the items catalog. Init looks the item
 * up and wires the button; a tap turns the item's bonuses into lines and raises OnToolTipClick,
 * leaving the display to the subscriber. Subclasses choose the object the tooltip points at.
 */
using IAP;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;
using UI.MainMenu.Shop.Treasures;

namespace PlayerOffers;

/// <summary>A plank that, when it offers a piece of equipment, has a button to tell its stats.</summary>
public abstract class ItemOfferPlank : BaseOfferPlank
{
    private ItemConfig? _item;

    /// <summary>Asks for a tooltip with these lines at this object.</summary>
    public event Action<IReadOnlyList<string>, SceneObject>? OnToolTipClick;

    public required Button InfoButton { get; init; }

    public required ItemsCatalog ItemsCatalog { get; init; }

    protected abstract SceneObject ToolTipTarget { get; }

    /// <summary>
    /// Damage is printed as it is, so 5 gives "Damage +5", while other stats pass through
    /// StatText.Gain first.
    /// </summary>
    public static string FormatAdditionalText(float value, StatType stat) =>
        stat == StatType.Damage ? $"{stat} +{value}" : $"{stat} +{StatText.Gain(stat, value)}";

    public override void Init(StoreIconProvider iconProvider, IOfferElement product)
    {
        base.Init(iconProvider, product);
        _item = ItemsCatalog.GetItem(product.RewardData.ItemNameType);
        // No catalog item means no button, and the tap handler tests for null as well.
        InfoButton.SetActive(_item is not null);
        InfoButton.Clicked += OpenToolTipWindow;
    }

    private void OpenToolTipWindow()
    {
        if (_item is not null)
        {
            var lines = _item.StatBonuses
                .Where(bonus => bonus.StatType != StatType.AttackDistance)
                .Select(bonus => FormatAdditionalText(bonus.Value, bonus.StatType));
            OnToolTipClick?.Invoke([.. lines], ToolTipTarget);
        }
    }
}
