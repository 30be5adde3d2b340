/*
 * Runs the presentation of one unlocked level from check to close. CheckUnlockLocation picks a
 * flagged level and queues this window in the showroom, Show fills the widgets from that level,
 * and a tap grants the reward and opens the map at the level. _currentLevelData carries the level
 * between these steps and is null when nothing waits to be presented. Init has to come before the
 * check, which uses the showroom.
 */
using Taborix.Game.Core;
using Taborix.Game.UI.Menu;
using UI.ChestUI.ChestConfig;
using UI.ShowMultipleWindowsLogic;

namespace UI.MainMenu.UnlockedScreens;

/// <summary>Presents a newly unlocked location with its reward, and then takes the map there.</summary>
public sealed class ShowRewardForWinLevelScreen(ScenesContainer scenesContainer, LoadLevelPage loadLevelPage)
    : SceneBehaviour, IShowWindow
{
    private const float ShowSeconds = 0.25f;
    private const float PulseScale = 1.1f;

    private UnlockedRewardHandler _unlockedRewardHandler = null!;
    private WindowShowroom _windowShowroom = null!;
    private LevelData? _currentLevelData;
    private RewardData? _reward;

    public event Action<IShowWindow>? OnClose;

    public required CanvasGroup CanvasGroup { get; init; }

    public required Button TapToContinueButton { get; init; }

    public required Label TapToContinueText { get; init; }

    public required RewardUnlockedItem RewardTile { get; init; }

    public required Label LocationName { get; init; }

    public required Image LocationImage { get; init; }

    public required WrapRichText Title { get; init; }

    /// <summary>Covers the menu while the map shows the unlocking, so that nothing disturbs it.</summary>
    public required Widget Blocker { get; init; }

    public float Priority { get; set; } = 2.5f;

    public void Init(UnlockedRewardHandler unlockedRewardHandler, WindowShowroom windowShowroom)
    {
        _unlockedRewardHandler = unlockedRewardHandler;
        _windowShowroom = windowShowroom;
    }

    public void CheckUnlockLocation()
    {
        // Takes the first flagged level alone. If two are flagged, the second keeps its flag and
        // waits for another check.
        _currentLevelData = scenesContainer.Levels.FirstOrDefault(level => level.IsUnlockedForScreenWatch);
        if (_currentLevelData is not null)
        {
            _windowShowroom.AddWindowToShow(this);
        }
    }

    public void Show()
    {
        // With nothing to present, the window still reports that it closed, so a listener waiting
        // for OnClose is not held up.
        if (_currentLevelData is not { } level)
        {
            OnClose?.Invoke(this);
            return;
        }

        Title.WarpText();
        LocationImage.Sprite = level.UnlockedLocationSprite;
        LocationName.Text = level.LevelName;
        // The first available reward is the one shown and granted. With none, the tile hides and
        // the tap hands over an empty list.
        _reward = level.RewardForUnlocked.FirstOrDefault(reward => reward.IsAvailable);
        RewardTile.SetActive(_reward is not null);
        if (_reward is not null)
        {
            RewardTile.Init(_reward);
        }

        // The prompt starts to pulse in the fade's callback; ClickTapToContinue stops it and
        // restores scale 1 for the next showing.
        CanvasGroup.Show(ShowSeconds, 0f, () => TapToContinueText.ScaleTo(PulseScale, ShowSeconds).Yoyo().OnRealTime());
        Blocker.SetActive(true);
    }

    protected override void OnCreated() => TapToContinueButton.Clicked += ClickTapToContinue;

    private void ClickTapToContinue()
    {
        if (_currentLevelData is not { } level)
        {
            return;
        }

        CanvasGroup.Hide(ShowSeconds, 0f, () => TapToContinueText.Scaled(1f).KillTweens());
        level.IsUnlockedForScreenWatch = false;
        // Cleared at once, so a second tap during the fade returns early and cannot grant the
        // reward twice.
        _currentLevelData = null;
        _unlockedRewardHandler.AddReward(_reward is null ? [] : [_reward], needAnimate: true, updateView: true);
        // The blocker and OnClose wait for the page's callback, which keeps the menu covered after
        // the window itself has faded.
        loadLevelPage.OpenPageAnimated(scenesContainer.IndexOfScene(level), () =>
        {
            Blocker.SetActive(false);
            OnClose?.Invoke(this);
        });
    }
}
