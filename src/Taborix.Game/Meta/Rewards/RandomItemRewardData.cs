using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;

namespace UI.ChestUI.ChestConfig;

/// <summary>An item that is drawn, when first asked for, among the candidates that the player lacks.</summary>
public sealed class RandomItemRewardData : RewardData
{
    private readonly ItemsCatalog _itemsCatalog = ItemsCatalog.Load();
    private readonly List<WrappedItemTypes> _wrappedItems;
    private List<WrappedItemTypes> _lockedItems = [];
    private WrappedItemTypes? _choice;
    private bool _isDrawn;

    public RandomItemRewardData(ContentNode node)
        : base(node)
    {
        if (base.Type is not (ResourceType.Weapon or ResourceType.Helmet or ResourceType.Armor))
        {
            throw node["type"].Error("a random item must be a Weapon, a Helmet or Armor");
        }

        var candidates = node.Assets<ItemConfig>("oneOf");
        _wrappedItems = candidates.ConvertAll(item => new WrappedItemTypes(item.ItemType, item.Icon));
    }

    /// <summary>The candidates of the current draw.</summary>
    public IReadOnlyList<WrappedItemTypes> LockedItems
    {
        get
        {
            CheckRewardState();
            return _lockedItems;
        }
    }

    /// <summary>Also draws again if the player has come by the drawn item in some other way meanwhile.</summary>
    public override bool IsAvailable
    {
        get
        {
            if (_choice is not null && _itemsCatalog.IsItemUnlocked(_choice.Type))
            {
                _isDrawn = false;
            }

            return Choice is not null;
        }
    }

    public override ResourceType Type => Choice is null ? ResourceType.NoReward : base.Type;

    public override ItemNameType ItemNameType => Choice?.Type ?? ItemNameType.Nothing;

    public override Sprite Sprite => Choice?.Sprite ?? base.Sprite;

    private WrappedItemTypes? Choice
    {
        get
        {
            CheckRewardState();
            return _choice;
        }
    }

    /// <summary>The drawn item's picture, or the first candidate's while nothing is drawn. It never draws.</summary>
    public override Sprite GetSprite() => (_isDrawn ? _choice : _wrappedItems.FirstOrDefault())?.Sprite ?? base.Sprite;

    public override void ClearRewardIndexCash()
    {
        base.ClearRewardIndexCash();
        _isDrawn = false;
    }

    private void CheckRewardState()
    {
        if (_isDrawn)
        {
            return;
        }

        _lockedItems = _wrappedItems.FindAll(item => !_itemsCatalog.IsItemUnlocked(item.Type));
        _choice = _lockedItems.ElementAtOrDefault(Dice.Play.Below(_lockedItems.Count));
        _isDrawn = true;
    }
}
