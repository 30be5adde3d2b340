/*
 * Shows one reward as open, locked or claimed, and turns a watched video into a saved claim.
 * SetRewardData must come first, because it creates the SaveData that UpdateView and the video
 * callback read. The state is worked out afresh on each UpdateView from this card's saved flag and
 * that of the card before it, so a claim on one card opens the next only when that one is
 * refreshed too.
 */
using _Tools.PersistentValues;
using UI.ChestUI.ChestConfig;

namespace Taborix.Game.UI.Screens.FreeRewards;

/// <summary>One card of the free rewards. It pays for a video, once the card before it has been claimed.</summary>
public sealed class ClaimRewardView : SceneBehaviour
{
    private const string AdsName = "get_free_reward";
    private const float ShowSeconds = 0.25f;

    /// <summary>
    /// Null for the first card of the chain, which UpdateView then treats as open.
    /// </summary>
    private ClaimRewardView? _previouslyClaimReward;

    /// <summary>Raised when a video has ended, with whether it earned the reward.</summary>
    public event Action<ClaimRewardView, bool>? OnWatchAds;

    public required CanvasGroup EnableCanvas { get; init; }

    public required CanvasGroup DisableCanvas { get; init; }

    public required CanvasGroup NotInteractableCanvas { get; init; }

    public required Image IconRewardImage { get; init; }

    public required Label RewardText { get; init; }

    public required Button AdsButton { get; init; }

    public required Image IconClaimRewardImage { get; init; }

    public RewardData RewardData { get; private set; } = null!;

    /// <summary>Whether the card has been claimed.</summary>
    public BoolDataValueSavable SaveData { get; private set; } = null!;

    public void SetRewardData(RewardData reward, ClaimRewardView? previous)
    {
        RewardData = reward;
        _previouslyClaimReward = previous;
        // The owner's name tells apart two cards with the same reward. A change to either text
        // makes the card look for its claim under another key.
        SaveData = new BoolDataValueSavable($"{reward}_{Owner.Name}");
        UpdateView();
    }

    public void UpdateView()
    {
        var isClaimed = SaveData.Value;
        (isClaimed ? EnableCanvas : DisableCanvas).Hide(0f, 0f);
        (isClaimed ? DisableCanvas : EnableCanvas).Show(ShowSeconds, 0f);
        IconRewardImage.Sprite = RewardData.Sprite;
        RewardText.Text = $"{RewardData.Amount} {RewardData.NameReward}";

        // With card 1 claimed and card 2 not, card 2 is open and clickable while card 3 shows the
        // lock.
        var isOpen = _previouslyClaimReward?.SaveData.Value ?? true;
        UpdateInter(isOpen && !isClaimed);
        UpdateRewardIcon(Sprite.Load(isOpen ? "icons/video" : "icons/lock"));
        // Stops a fade still running from an earlier refresh, which would pull the alpha against
        // the new one.
        NotInteractableCanvas.KillFades();
        NotInteractableCanvas.FadeTo(isOpen ? 0f : 1f, ShowSeconds).OnRealTime();
    }

    public void UpdateRewardIcon(Sprite sprite) => IconClaimRewardImage.Sprite = sprite;

    public void UpdateInter(bool isInteractable) => AdsButton.Interactable = isInteractable;

    public void DeleteData() => SaveData.Delete();

    protected override void OnCreated() =>
        AdsButton.Clicked += () => AdsManager.ProcessRewardedClick(OnVideoEnded, AdsName);

    private void OnVideoEnded(bool isEarned)
    {
        if (isEarned)
        {
            // Saved before the event, because the listener refreshes the cards and reads this flag
            // to open the next one.
            SaveData.SetAndSave(true);
        }

        OnWatchAds?.Invoke(this, isEarned);
        UpdateView();
    }
}
