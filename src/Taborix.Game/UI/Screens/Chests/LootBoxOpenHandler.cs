/*
 * Runs one chest opening from price to payout. OpenChestUI hides the other screens, stops game
 * time and shows the view for the chest's type; when that view reports itself open,
 * SpawnPlayerRewards takes the charge, draws and grants the rewards and deals them onto the table.
 * The collect button then starts CloseLootBoxWindow, which undoes the setup in the callback of the
 * view's Hide. Waits and tweens use real time because game time stands still meanwhile. Construct
 * has to run before the first OpenChestUI, which publishes through the dispatcher.
 */
using Achievements.Events;
using Taborix.Game.Core;
using UI.ChestUI.ChestConfig;
using UI.MainMenu.UnlockedScreens;
using UI.Windows;
using UI.Windows.Screens;
using Vostrel.SimpleMessenger.Scripts;

namespace UI.ChestUI;

/// <summary>The chest screen. It stops game time, and grants each reward the moment that it is drawn.</summary>
public sealed class LootBoxOpenHandler(
    GameCore gameCore,
    MainGUI mainGUI,
    MainCameraView camera,
    UnlockedRewardHandler rewardHandler,
    LuckyScreen luckyScreen) : SceneBehaviour
{
    private const float LuckyDelaySeconds = 0.3f;
    private const float ButtonSeconds = 0.5f;
    private const float ClosingPauseSeconds = 0.2f;
    private const float PulseScale = 1.25f;
    private const float PulseSeconds = 0.25f;
    private const float OpenPromptFadeSeconds = 1f;
    private const float CollectPromptFadeSeconds = 0.25f;

    private readonly Dictionary<LootBoxType, LootBoxOpenView> _spawnedLootBoxes = [];
    private Dispatcher _dispatcher = null!;
    private LootBoxOpenView _currentChestView = null!;
    private int _count;
    private bool _randomData;
    private Action? _charge;

    public event Action? OnOpenChest;

    public event Action? OnCompleteOpenChests;

    /// <summary>The whole screen, which is inactive between chests.</summary>
    public required Widget Screen { get; init; }

    public required Func<LootBoxType, LootBoxOpenView> MakeView { get; init; }

    public required RewardTable Table { get; init; }

    public required Button PlayerTapButton { get; init; }

    public required Button ButtonCollect { get; init; }

    public required Label TapToOpenText { get; init; }

    public required Label TapToCollectText { get; init; }

    public bool IsOpenLootBox { get; private set; }

    public void Construct(Dispatcher dispatcher) => _dispatcher = dispatcher;

    /// <param name="chestData">The chest.</param>
    /// <param name="count">How many of them are opened as one.</param>
    /// <param name="tutorialData">True draws from the weighted list, false from the fixed one if there is one.</param>
    /// <param name="charge">Takes the price just as the rewards are drawn, so that quitting earlier costs
    /// nothing.</param>
    public void OpenChestUI(ChestData chestData, int count, bool tutorialData, Action? charge = null)
    {
        // A second request is ignored until the closing callback clears the flag, so the count and
        // charge of a running opening cannot be replaced.
        if (IsOpenLootBox)
        {
            return;
        }

        camera.SetLootBoxPosition();
        (_count, _randomData, _charge) = (count, tutorialData, charge);
        ShowOtherScreens(false);
        Screen.SetActive(true);
        // Three chests of 4 rewards ask for 12 places, more than the 6 shown large, so the table
        // uses its small cells.
        Table.Prepare(count * chestData.AmountReward);
        TimeSpeedHub.AddTimeEffect(TimeAffector.LootBoxOpener, 0f);
        _currentChestView = ViewOf(chestData.LootBoxType);
        _currentChestView.Init(chestData);
        _currentChestView.Show(() => ShowPrompt(TapToOpenText, OpenPromptFadeSeconds));
        OnOpenChest?.Invoke();
        IsOpenLootBox = true;
        _dispatcher.Pub(new OpenAnyLootBox(count));
    }

    protected override void OnCreated()
    {
        // The view is read at the click, so the button serves whichever chest is current.
        PlayerTapButton.Clicked += () => _currentChestView.PlayerTap();
        ButtonCollect.Clicked += () => StartRoutine(CloseLootBoxWindow());
        HideCollectButton(0f);
    }

    private static void ShowPrompt(Label prompt, float fadeSeconds)
    {
        // Ends the last pulse and resets the size, so that the new pulse starts from 1.
        HidePrompt(prompt);
        prompt.ScaleTo(PulseScale, PulseSeconds).Yoyo().OnRealTime();
        prompt.FadeTo(1f, fadeSeconds).OnRealTime();
    }

    private static void HidePrompt(Label prompt)
    {
        prompt.Scaled(1f).KillTweens();
        prompt.Alpha = 0f;
    }

    private LootBoxOpenView ViewOf(LootBoxType type)
    {
        if (!_spawnedLootBoxes.TryGetValue(type, out var view))
        {
            view = _spawnedLootBoxes[type] = MakeView(type);
            // Connected only when the view is made: connecting on each opening would run
            // SpawnPlayerRewards several times for a chest of a type seen before.
            view.OnPlayerOpenChest += () => StartRoutine(SpawnPlayerRewards());
        }

        return view;
    }

    private IEnumerable<Wait> SpawnPlayerRewards()
    {
        HidePrompt(TapToOpenText);
        var chest = _currentChestView.Data;
        yield return Helper.GetWaitRealTime(chest.SpawnDelay);
        _charge?.Invoke();
        // The number of draws matches what the table was prepared for; if the list is missing or
        // empty, a draw adds nothing.
        for (var draws = _count * chest.AmountReward; draws > 0; draws--)
        {
            // Read anew each time: an item that has just been won is no longer on it.
            if ((_randomData ? chest.RewardChanceList : chest.NotRandomRewardChanceList) is { Count: > 0 } contents)
            {
                var reward = Helper.GetRandomWithWeights(contents).Data;
                Table.Add(reward);
                // The view is left alone for now; the closing callback animates the rewards from
                // the table's images.
                rewardHandler.AddReward(reward, updateView: false);
            }

            yield return Wait.NextFrame;
        }

        yield return Wait.For(Table.Deal(chest.MoveRewardsDuration));
        yield return Helper.GetWaitRealTime(LuckyDelaySeconds);
        // Collecting is offered at once or, after a lucky result, through the callback handed to
        // the lucky screen.
        if (luckyScreen.CheckLucky(Table.RewardImages))
        {
            luckyScreen.InvokeLucky(ShowCollectButton);
        }
        else
        {
            ShowCollectButton();
        }
    }

    private void ShowCollectButton()
    {
        ShowPrompt(TapToCollectText, CollectPromptFadeSeconds);
        ButtonCollect.KillTweens();
        // Clickable only at full size, half a second later.
        ButtonCollect.ScaleTo(1f, ButtonSeconds).OnRealTime().Then(() => ButtonCollect.Interactable = true);
    }

    private void HideCollectButton(float seconds)
    {
        HidePrompt(TapToCollectText);
        ButtonCollect.Interactable = false;
        ButtonCollect.KillTweens();
        ButtonCollect.ScaleTo(0f, seconds).OnRealTime();
    }

    private IEnumerable<Wait> CloseLootBoxWindow()
    {
        // Disables the button first, so that a second click cannot start another closing.
        HideCollectButton(ButtonSeconds);
        yield return Wait.For(Table.Gather());
        yield return Helper.GetWaitRealTime(ClosingPauseSeconds);
        _currentChestView.Hide(() =>
        {
            TimeSpeedHub.RemoveTimeEffect(TimeAffector.LootBoxOpener);
            ShowOtherScreens(true);
            Screen.SetActive(false);
            camera.ResetCameraPosition();
            // Has to come before Prepare, which destroys the images and empties the list.
            rewardHandler.AnimateReward(Table.RewardImages);
            Table.Prepare(0);
            // Cleared before the event, so a listener can open the next chest at once.
            IsOpenLootBox = false;
            OnCompleteOpenChests?.Invoke();
        });
    }

    private void ShowOtherScreens(bool areShown)
    {
        // Null outside gameplay, where only the main GUI is switched.
        var level = gameCore.IsInGameplay ? gameCore.Level : null;
        if (areShown)
        {
            level?.CreativeMediator.Show();

            // A chest can be opened while the cats are being placed, and that goes on without the HUD.
            if (level is null || !Contexts.sharedInstance.gameManager.RequireGameManager().isCreativeState)
            {
                level?.HudMediator.Show();
                mainGUI.Show();
            }
        }
        else
        {
            level?.CreativeMediator.Hide();
            level?.HudMediator.Hide();
            mainGUI.Hide();
        }
    }
}
