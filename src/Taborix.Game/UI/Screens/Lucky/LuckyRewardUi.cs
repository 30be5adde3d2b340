using MoneyHandler;
using Player.Configs;
using UI.ChestUI;

namespace UI.Windows.Screens;

/// <summary>One bonus on the lucky screen. It is granted like any reward, and flies to the one it adds to.</summary>
public sealed class LuckyRewardUi : Widget, IRewardData
{
    public const float Side = 200f;

    private readonly RewardGlow _glow = new(0.6f);
    private readonly RewardPicture _image = new RewardPicture(140f).At(0f, 18f);
    private readonly Label _text = Make.Text("", 48f).Sized(Side, 64f).At(0f, -70f);
    private IRewardData? _reward;

    public LuckyRewardUi() => this.With(_glow, _image, _text).Inactive();

    public bool HasReward => _reward is not null;

    public Sprite Sprite
    {
        get => Reward.Sprite;
        set => Reward.Sprite = value;
    }

    public int Amount { get; private set; }

    public ResourceType Type => Reward.Type;

    public ItemNameType ItemNameType => Reward.ItemNameType;

    private IRewardData Reward => _reward ?? throw new InvalidOperationException("The slot is empty.");

    public void SetReward(IRewardData reward, int amount)
    {
        (_reward, Amount) = (reward, amount);
        _image.Show(Sprite, Type);
        _text.Text = $"+{amount}";
        _glow.Darken();
        SetActive(true);
    }

    public void Clear()
    {
        _reward = null;
        SetActive(false);
    }

    public void Glow() => _glow.Glow();

    /// <summary>Returns whether there is a counter to fly to; the tutorial's presents have none.</summary>
    public bool FlyToInitialRewardPoint(Pool pool, SceneObject parent)
    {
        if (_reward is not IRewardViewData counter)
        {
            return false;
        }

        Helper.FlyResourceSequence(_image.Position, counter, FlyResource.Of(Type), Sprite, Amount, pool, parent);
        return true;
    }

    // A bonus is not drawn at random.
    public void ClearRewardIndexCash()
    {
    }
}
