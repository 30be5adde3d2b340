/*
 * Keeps one calendar day's saved state and draws the tile to match it. SetReward must come first,
 * as it binds the reward and the save key that the other methods use. After that each change
 * passes through CheckView, which redraws the tile, and the two saving methods store the state
 * before they call it.
 */
using _Tools.PersistentValues;
using SessionWeapon.Configs;

namespace UI.MainMenu.Calendar;

/// <summary>One day's tile: still to come, on offer, or claimed.</summary>
public sealed class CalendarReward : SceneBehaviour
{
    private const float AvailableScale = 1.1f;
    private const float DayTextLift = 8f;

    private UnlockDataValueSavable _saveState = null!;
    private float _dayTextY;

    public required Image Background { get; init; }

    public required Image Icon { get; init; }

    public required Label DayText { get; init; }

    public required Label CountText { get; init; }

    public required Widget Light { get; init; }

    public required Widget Stars { get; init; }

    public required Widget DisableView { get; init; }

    public UnlockState UnlockState { get; private set; }

    public CalendarScreenData RewardData { get; private set; } = null!;

    public void SetReward(CalendarScreenData rewardData, int dayCount)
    {
        RewardData = rewardData;
        Icon.Sprite = rewardData.Sprite;
        DayText.Text = $"Day {dayCount}";
        // Taken as the resting height before CheckView moves the text, so the text must not be
        // lifted at this point.
        _dayTextY = DayText.AnchoredPosition.Y;
        _saveState = new UnlockDataValueSavable(rewardData.AssetName);
        LoadSave();
    }

    /// <summary>
    /// A stored value that is no defined state is shown as Locked, and the save itself is left as
    /// it is.
    /// </summary>
    public void LoadSave() => CheckView(Enum.IsDefined(_saveState.Value) ? _saveState.Value : UnlockState.Locked);

    public void AvailableSave() => Save(UnlockState.Available);

    public void SelectedSave() => Save(UnlockState.Selected);

    /// <summary>Takes a state for this run only.</summary>
    public void CheckView(UnlockState state)
    {
        UnlockState = state;
        var isAvailable = state == UnlockState.Available;
        var isClaimed = state == UnlockState.Selected;
        Background.Sprite = Theme.Slab(isAvailable ? Tone.Gold : isClaimed ? Tone.Green : Tone.Blue);
        // Offset from the resting height and not from the current one, so repeated calls do not
        // add up: -42 becomes -34 on offer and -42 again afterwards.
        DayText.Scaled(isAvailable ? AvailableScale : 1f).At(0f, _dayTextY + (isAvailable ? DayTextLift : 0f));
        DayText.Style = CountText.Style = isClaimed ? Theme.Muted : Theme.Outlined;
        CountText.Text = isClaimed ? "" : RewardData.ShowCount ? $"{RewardData.Amount}" : RewardData.NameReward;
        Light.SetActive(isAvailable);
        Stars.SetActive(!isClaimed);
        DisableView.SetActive(isClaimed);
    }

    private void Save(UnlockState state)
    {
        _saveState.SetAndSave(state);
        CheckView(state);
    }
}
