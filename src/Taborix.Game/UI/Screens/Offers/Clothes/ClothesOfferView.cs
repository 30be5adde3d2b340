using _Tools.PersistentValues;
using Taborix.Game.UI.Widgets;
using UI.Buttons;
using UI.ChestUI.ChestConfig;

namespace PlayerOffers;

/// <summary>The window of the clothes offer: its planks, the collection's progress, and its reward.</summary>
public sealed class ClothesOfferView : TimedOfferView
{
    private BoolDataValueSavable? _checkForClaim;

    public event Action<ClothesOfferView>? OnClickRewardButton;

    public required Label ProgressText { get; init; }

    public required ProgressBar ProgressBar { get; init; }

    public required ClickyButton RewardButton { get; init; }

    public required Image RewardIcon { get; init; }

    public required Label RewardText { get; init; }

    /// <summary>The tick on the reward, once it is claimed.</summary>
    public required Widget ClaimedMark { get; init; }

    public void SetProgressUnlockedItems(float current, float max, float fraction, RewardData reward)
    {
        ProgressText.Text = $"{current}/{max}";
        ProgressBar.SetValue(fraction);
        RewardIcon.Sprite = reward.GetSprite();
        RewardText.Text = $"x{reward.Amount}";
    }

    /// <summary>Shows the reward button, unless the reward is claimed already, which is returned.</summary>
    public bool ActivateRewardButton()
    {
        _checkForClaim = new BoolDataValueSavable($"{RewardButton.Owner.Name}_ClothesOfferView");
        ShowClaimed(_checkForClaim.Value);
        return _checkForClaim.Value;
    }

    /// <summary>The planks' buttons that lead to the gems. From now on they also close this window.</summary>
    public List<OpenShopButton> GetAllOpenShopButtons()
    {
        var buttons = Planks.OfType<ClothesOfferPlank>()
            .Select(plank => plank.OpenShopButton)
            .OfType<OpenShopButton>()
            .ToList();
        foreach (var button in buttons)
        {
            button.OnClickOpenShop += _ => Hide();

            // With the gems offer gone this too opens the shop, which the window would cover.
            button.OnClickOpenOffer += Hide;
        }

        return buttons;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        RewardButton.OnClick += AddRewardCard;
    }

    private void AddRewardCard()
    {
        ShowClaimed(true);
        _checkForClaim?.SetAndSave(true);
        OnClickRewardButton?.Invoke(this);
    }

    private void ShowClaimed(bool isClaimed)
    {
        RewardButton.Owner.SetActive(!isClaimed);
        ClaimedMark.SetActive(isClaimed);
    }
}
