/*
 * Fills its labels and icon from the won item, fades the window in and raises an event on showing
 * and on closing. SkillsUpgradePage shows it when the roulette has landed. A tap on the close
 * button leads back to that page, which refreshes its tiles.
 */
using Taborix.Engine.Audio;
using Player.Configs;

namespace Taborix.Game.UI.Menu.Skills;

/// <summary>Shows what a spin has won, until it is tapped away.</summary>
public sealed class RewardClaimWindow : SceneBehaviour
{
    private const float ShowSeconds = 0.25f;

    public event Action? OnShowRewardClaimWindow;

    public event Action? OnHideRewardClaimWindow;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Button CloseButton { get; init; }

    public required Image Icon { get; init; }

    public required Label NameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required Label AddedStatText { get; init; }

    public required Label TapToContinueText { get; init; }

    public void ShowDescriptionCanvas(IUpgradeView item)
    {
        Icon.Sprite = item.Sprite;
        Icon.UseNativeSize();
        NameText.Text = item.Name;
        DescriptionText.Text = item.Description;
        // Only the gain is shown: a value of 12 after 10 passes 2 to StatText.
        AddedStatText.Text = $"+{StatText.Gain(item.Type, item.Value - item.PreviousValue)}";
        AddedStatText.SetActive(item.UpgradeType == UpgradeType.Stat);
        CanvasGroup.Show(ShowSeconds, 0f);
        CanvasGroup.BlocksPointer = true;
        MusicManager.PlayGameplaySound(SoundClip.Named("reward"));
        OnShowRewardClaimWindow?.Invoke();
    }

    protected override void OnCreated() => CloseButton.Clicked += () =>
    {
        // Listeners run before the window goes, so the tiles behind it are refreshed first.
        OnHideRewardClaimWindow?.Invoke();
        CanvasGroup.Hide();
    };
}
