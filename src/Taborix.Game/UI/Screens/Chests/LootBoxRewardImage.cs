using MoneyHandler;
using Player.Configs;
using UI.ChestUI.ChestConfig;
using UI.Windows.Screens;

namespace UI.ChestUI;

/// <summary>A drawn reward on the chest screen. It keeps a copy of the draw, and a bonus can land on it.</summary>
public sealed class LootBoxRewardImage : Widget, IRewardViewData
{
    private const float BounceScale = 1.1f;
    private const float BounceSeconds = 0.1f;

    private readonly Label _text;
    private int _viewedRewardAmount;

    public LootBoxRewardImage(RewardData reward, float side)
    {
        (Type, ItemNameType, Amount) = (reward.Type, reward.ItemNameType, reward.RewardAmount);
        _viewedRewardAmount = Amount;
        Sprite = reward.Sprite;
        Picture = AddChild(new RewardPicture(side * 0.74f).At(0f, side * 0.06f));
        Picture.Show(Sprite, Type);
        _text = AddChild(Make.Text(reward.ShowCount ? $"{Amount}" : "New!", side * 0.24f).At(0f, side * -0.38f));
    }

    public RewardPicture Picture { get; }

    public Image Image => Picture.Image;

    public Sprite Sprite { get; set; }

    public Sprite SpriteRandomCat => Sprite.Load("icons/card-back");

    /// <summary>The amount that was drawn, without any bonus that has landed since.</summary>
    public int Amount { get; }

    public ResourceType Type { get; }

    public ItemNameType ItemNameType { get; }

    public SceneObject Transform => this;

    public void UpdateResourceUiView(int amount)
    {
        _viewedRewardAmount += amount;
        _text.Text = $"{_viewedRewardAmount}";
        this.Scaled(1f).KillTweens();
        this.ScaleTo(BounceScale, BounceSeconds).Eased(Ease.OutQuint).Yoyo(2).OnRealTime();
    }

    // Nothing about it is drawn at random any more.
    public void ClearRewardIndexCash()
    {
    }
}
