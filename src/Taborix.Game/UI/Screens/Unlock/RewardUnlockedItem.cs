using UI.ChestUI.ChestConfig;

namespace UI.MainMenu.UnlockedScreens;

/// <summary>A tile with a reward's picture and, where that means something, its amount.</summary>
public sealed class RewardUnlockedItem : Image
{
    private readonly Image _image = Make.Icon((Sprite?)null, 190f).At(0f, 14f);
    private readonly Label _countText = Make.Text("", 56f).At(Anchor.Bottom, 0f, 52f);

    public RewardUnlockedItem()
        : base(Theme.Slab(Tone.Purple)) => this.Sized(260f, 270f).With(_image, _countText);

    public void Init(RewardData reward)
    {
        _image.Sprite = reward.Sprite;
        _countText.Text = $"{reward.RewardAmount}";
        _countText.SetActive(reward.ShowCount);
    }
}
