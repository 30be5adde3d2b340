using MoneyHandler;
using Player.Configs;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using UI.Windows.Screens;

namespace UI.ChestUI.ChestConfig;

/// <summary>
/// A reward of some kind and amount. A drawn amount stays until it is cleared, so what is shown is what is granted.
/// </summary>
public class RewardData : IContentAsset<RewardData>, IRewardData
{
    private const int NotDrawn = -1;

    private readonly ResourceType _type;
    private readonly ItemNameType _itemNameType;
    private readonly Vector2 _rewardCount;
    private Sprite _sprite;
    private int _savedRewardAmount = NotDrawn;

    protected RewardData(ContentNode node)
    {
        AssetName = node.AssetName;
        _type = node.Enum<ResourceType>("type");
        _rewardCount = node.Vector2("amount", Vector2.One);
        if (_rewardCount.X < 0f || _rewardCount.Y < _rewardCount.X)
        {
            throw node["amount"].Error("expected an amount of 0 or more, or [least, most]");
        }

        var item = node.Optional("item")?.AsAsset<ItemConfig>();
        _itemNameType = item?.ItemType ?? ItemNameType.Nothing;
        _sprite = item?.Icon ?? node.Sprite("sprite");
        NameReward = item?.Name ?? node.Text("name");
        ShowCount = node.Bool("showCount", item is null);
    }

    public static string Folder => "config/rewards";

    /// <summary>The reward's name in the content, which enters the save keys of whatever is claimed once.</summary>
    public string AssetName { get; }

    public string NameReward { get; }

    public bool ShowCount { get; }

    public virtual ResourceType Type => _type;

    public virtual ItemNameType ItemNameType => _itemNameType;

    /// <summary>Whether there is anything left to give; chests pass over a reward without.</summary>
    public virtual bool IsAvailable => true;

    public virtual Sprite Sprite
    {
        get => _sprite;
        set => _sprite = value;
    }

    public int RewardAmount
    {
        get
        {
            if (_savedRewardAmount < 0)
            {
                _savedRewardAmount = (int)MathF.Round(Dice.Play.Between(_rewardCount.X, _rewardCount.Y));
            }

            return _savedRewardAmount;
        }
        set => _savedRewardAmount = value;
    }

    public int Amount => RewardAmount;

    public static RewardData Read(ContentNode node)
    {
        if (node.Has("oneOf"))
        {
            return new RandomItemRewardData(node);
        }

        return node.Enum<ResourceType>("type") == ResourceType.RandomCard
            ? new RandomRewardData(node)
            : new RewardData(node);
    }

    /// <summary>The picture by which an offer advertises the reward.</summary>
    public virtual Sprite GetSprite() => Sprite;

    public virtual void ClearRewardIndexCash() => _savedRewardAmount = NotDrawn;

    public override string ToString() => AssetName;
}
