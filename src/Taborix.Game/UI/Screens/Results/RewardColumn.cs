using MoneyHandler;

namespace UI.Windows.Screens;

/// <summary>One currency on a result screen: what was earned, and beneath it what the video would add.</summary>
public sealed class RewardColumn(ResourceType type)
{
    private const float JumpPixels = 40f;

    private Vector3? _addedValueHome;

    public ResourceType Type => type;

    public required GameScreenRewardImage Reward { get; init; }

    public required Widget ClaimIcon { get; init; }

    public required Label AddedValueText { get; init; }

    public required Widget Mark { get; init; }

    public required Widget Plus { get; init; }

    /// <summary>What the video pays: the battle's earnings, without any lucky bonus.</summary>
    public int Bonus { get; set; }

    public void SetEarned(int amount)
    {
        Bonus = amount;
        Reward.Init(amount, type);
        AddedValueText.SetNumber(amount);
    }

    public void Reset()
    {
        AddedValueText.LocalPosition = _addedValueHome ??= AddedValueText.LocalPosition;
        Reward.Owner.LocalScale = Vector3.Zero;
        AddedValueText.Scaled(0f);
        ClaimIcon.Scaled(0f);
        ShowClaimed(false);
    }

    public Tween JumpToCounter() =>
        AddedValueText.JumpTo(Reward.Owner.Position, JumpPixels, 1, ResultTweens.StepSeconds);

    public void LandBonus()
    {
        ShowClaimed(true);
        Reward.UpdateResourceUiView(Bonus);

        // Left where it landed, the text would cover the counter's own.
        AddedValueText.LocalPosition = _addedValueHome!.Value;
        AddedValueText.SetNumber(Reward.Amount);
    }

    private void ShowClaimed(bool isClaimed)
    {
        Mark.SetActive(isClaimed);
        Plus.SetActive(!isClaimed);
    }
}
