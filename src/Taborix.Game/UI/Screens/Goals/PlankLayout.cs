/*
 * Builds the child pieces of a goal's row once, in the constructor, and exposes those that the row
 * fills with text, sprites and progress. ShowButton then switches the right side between claim,
 * go-to, waiting and done without rebuilding anything. Rewards sit in a row of their own that
 * grows as AddReward appends picture and count pairs.
 */
using Taborix.Game.UI.Widgets;
using UI.ChestUI.ChestConfig;

namespace PlayerGoals;

/// <summary>
/// The pieces of a goal's row: picture on the left, texts and bar between, rewards and button on the right.
/// </summary>
public sealed class PlankLayout
{
    private const float Width = 912f;
    private const float Height = 232f;
    /// <summary>
    /// The texts and the bar share this left edge and end at 188 + 430 = 618, short of the right
    /// column, whose middle is at 912 - 148 = 764.
    /// </summary>
    private const float TextLeft = 188f;
    private const float TextWidth = 430f;
    /// <summary>
    /// Shared by rewards, button and stamp, so that they stay in one column.
    /// </summary>
    private const float RightMiddle = -148f;

    private readonly Row _rewards = new(spacing: 2f);
    /// <summary>
    /// The same label sits on the button, so ShowButton changes the caption by setting its text.
    /// </summary>
    private readonly Label _caption = Make.Text("", 40f);
    private readonly Image _rays = Make.Rays(230f, Theme.Gold);
    private readonly NotificationUi _badge = new();
    private readonly Image _stamp = Make.Icon("icons/stamp-claimed", 110f);

    public PlankLayout(Image row, bool hasDescription)
    {
        ClaimButton = SlabButton.WithText(_caption, Tone.Green, 244f, 104f).At(Anchor.Right, RightMiddle, -30f);
        var bar = new Bar(Tone.Green, TextWidth, 56f);
        (Progress, ProgressText) = (ProgressBar.Of(bar), bar.Caption);
        Header = Make.BrownText("", 38f).Aligned(Anchor.Left);
        // Without a description the header wraps and gets 104 of height, twice the 52 it has above
        // a description.
        Header.Wraps = !hasDescription;
        (RewardIcon, RewardCount) = AddReward(null, "");
        row.PatternScale = 0.8f;
        row.Sized(Width, Height).With(
            new Image(Theme.CardFace(hasDescription ? Tone.Purple : Tone.Blue)) { ClipsChildren = true }
                .Sized(150f, 170f).At(Anchor.Left, 96f, 8f).With(_rays, Picture),
            Header.Sized(TextWidth, hasDescription ? 52f : 104f).Docked(Anchor.TopLeft, TextLeft, -20f),
            Description.Aligned(Anchor.Left).Sized(TextWidth, 56f).Docked(Anchor.TopLeft, TextLeft, -70f),
            Progress.Group.Docked(Anchor.BottomLeft, TextLeft, 42f),
            _rewards.Sized(250f, 64f).At(Anchor.Right, RightMiddle, 62f),
            ClaimButton.With(_badge.At(Anchor.TopRight, -6f, -10f)),
            _stamp.Turned(12f).At(Anchor.Right, RightMiddle, -26f));
    }

    public Image Picture { get; } = Make.Icon((Sprite?)null, 124f);

    public Label Header { get; }

    /// <summary>
    /// Placed in each row whatever hasDescription says; it starts empty and shows nothing until a
    /// row sets its text.
    /// </summary>
    public Label Description { get; } = new("", Theme.SmallSize, Theme.Prose);

    public ProgressBar Progress { get; }

    public Label ProgressText { get; }

    public Image RewardIcon { get; }

    public Label RewardCount { get; }

    public SlabButton ClaimButton { get; }

    /// <summary>Shows more rewards beside the first, and returns the picture of the last.</summary>
    public Image? AddFurtherRewards(IEnumerable<RewardData> rewards) =>
        rewards.Select(reward => AddReward(reward.Sprite, $"{reward.Amount}").Icon).ToList().LastOrDefault();

    /// <summary>
    /// The row's refresh calls this each time its goal changes, so each piece is set for both
    /// outcomes and nothing lingers from the state before.
    /// </summary>
    public void ShowButton(string caption, bool isClaim, bool isEnabled, bool isDone)
    {
        // The button's name follows the caption, so code that looks it up by name has to expect
        // the current text.
        ClaimButton.Name = _caption.Text = caption;
        ClaimButton.Surface.Sprite = Theme.Slab(isClaim ? Tone.Green : Tone.Blue);
        ClaimButton.Interactable = isEnabled;
        // The stamp takes the button's place, so exactly one of the two is active.
        ClaimButton.SetActive(!isDone);
        _stamp.SetActive(isDone);
        _rays.SetActive(isClaim);
        // Touches the badge only when its state changes, so repeated refreshes leave it as it is.
        if (_badge.IsActivateNotification != isClaim)
        {
            _badge.SetShown(isClaim);
        }
    }

    /// <summary>
    /// Tuple items are evaluated from left to right, so the picture joins the row before its count.
    /// </summary>
    private (Image Icon, Label Count) AddReward(Sprite? sprite, string count) => (
        _rewards.AddChild(Make.Icon(sprite, 58f)),
        _rewards.AddChild(Make.BrownText(count, 36f).Hugging()));
}
