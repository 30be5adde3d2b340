/*
 * Moves the game between menu and battle and answers the battle's end. LoadGameCore must come
 * first, as it supplies the screens and services and creates the systems runner. LoadLevel clears
 * what ran before and asks the presenter for a level, whose OnLevelLoaded event starts
 * EnterBattle: warm-up, listeners, then the start behind the curtain. A win or defeat shows its
 * screen, and that screen's continue button leads to LoadMenu, which unloads the level and opens
 * the menu after a short delay.
 */
using _Tools.PersistentValues;
using Achievements.Events;
using Autofac;
using MoneyHandler;
using Taborix.Game.UI.Battle;
using Taborix.Game.UI.Menu;
using UI.ChestUI;
using UI.MainMenu.UnlockedScreens;
using UI.ShowMultipleWindowsLogic;
using UI.Windows;
using UI.Windows.Screens;
using UI.Windows.Screens.Calendar;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.Core;

/// <summary>Switches the game between the menu and a battle, runs its systems and answers a battle's result.</summary>
public sealed class GameCore
    : SceneBehaviour, IGameplayExiter, IGameStatePresenter, IAnyDefeatGameListener, IAnyWinGameListener
{
    private const float FirstCurtainSeconds = 2f;
    private const float CurtainSeconds = 0.4f;
    private const float MenuDelaySeconds = 0.3f;
    private const float WarmUpDelaySeconds = 1f;
    private const string LoginDateKey = "logindate_savekey";

    /// <summary>
    /// Null until LoadGameCore has run, which OnFrame and OnDestroyed take as the sign that there
    /// is nothing to run or disconnect.
    /// </summary>
    private SystemsRunner? _systemsRunner;
    private MainMenuUI _mainMenuUI = null!;
    private WindowShowroom _windowShowroom = null!;
    private LevelPresenter _levelPresenter = null!;
    private WinScreenUi _winScreen = null!;
    private DefeatScreenUI _defeatScreen = null!;
    private MainGUI _mainGUI = null!;
    private WaveProgressUI _waveProgressUI = null!;
    private SignalUI _signalUI = null!;
    private LoadingCurtain _loadingCurtain = null!;
    private MainCameraView _mainCameraView = null!;
    private MusicManager _musicManager = null!;
    private Dispatcher _dispatcher = null!;
    private LootService _lootService = null!;
    private ShowRewardForWinLevelScreen _unlockScreen = null!;
    /// <summary>
    /// The pending step of a change between menu and battle, kept so that UnloadLevel can cancel
    /// it.
    /// </summary>
    private Routine? _transition;
    private int _currentLevelIndex;
    /// <summary>
    /// Set by the first win or defeat and cleared for each loaded level.
    /// </summary>
    private bool _hasResult;

    /// <summary>A battle has come out from behind the curtain.</summary>
    public event Action? OnLoadLevel;

    /// <summary>The defeat screen has been shown.</summary>
    public event Action? OnDefeatLevel;

    /// <summary>The battle has been won, or is being left.</summary>
    public event Action? OnBattleOver;

    public event Action? OnEnterMenu;

    /// <summary>The player has asked for the video that doubles a battle's reward.</summary>
    public event Action? OnPlayerClickAds;

    /// <summary>The loaded level; none in the menu.</summary>
    public Level? Level { get; private set; }

    /// <summary>
    /// True from the end of the warm-up until the level is unloaded, so it is already true behind
    /// the curtain and still true behind a result screen. The touch systems filter on it.
    /// </summary>
    public bool IsInGameplay { get; private set; }

    public LuckyScreen LuckyScreen { get; private set; } = null!;

    public LootBoxOpenHandler LootBoxOpenHandler { get; private set; } = null!;

    public CalendarHandler CalendarHandler { get; private set; } = null!;

    public IReadOnlyList<LevelData> AllLevels => _levelPresenter.AllLevels;

    private LevelData CurrentLevelData => _levelPresenter.CurrentLevelData;

    /// <summary>
    /// Call once, before any other method: the fields hold null until then, and a second call would
    /// subscribe to the level and screen events again.
    /// </summary>
    public void LoadGameCore(
        MainMenuUI mainMenuUI,
        LevelPresenter levelPresenter,
        LuckyScreen luckyScreen,
        LootBoxOpenHandler lootBoxOpenHandler,
        CalendarHandler calendarHandler,
        WinScreenUi winScreen,
        DefeatScreenUI defeatScreen,
        MainGUI mainGUI,
        LoadingCurtain loadingCurtain,
        MainCameraView mainCameraView,
        WaveProgressUI waveProgressUI,
        SignalUI signalUI,
        MusicManager musicManager,
        ILifetimeScope rootScope,
        Dispatcher dispatcher,
        LootService lootService,
        ShowRewardForWinLevelScreen unlockScreen,
        WindowShowroom windowShowroom)
    {
        _mainMenuUI = mainMenuUI;
        _levelPresenter = levelPresenter;
        LuckyScreen = luckyScreen;
        LootBoxOpenHandler = lootBoxOpenHandler;
        CalendarHandler = calendarHandler;
        _winScreen = winScreen;
        _defeatScreen = defeatScreen;
        _mainGUI = mainGUI;
        _loadingCurtain = loadingCurtain;
        _mainCameraView = mainCameraView;
        _waveProgressUI = waveProgressUI;
        _signalUI = signalUI;
        _musicManager = musicManager;
        _dispatcher = dispatcher;
        _lootService = lootService;
        _unlockScreen = unlockScreen;
        _windowShowroom = windowShowroom;

        _systemsRunner = new SystemsRunner(rootScope, this);
        _levelPresenter.OnLevelLoaded += InitLevelSystems;
        Connect(_winScreen);
        Connect(_defeatScreen);
        _mainGUI.MoneyUi.ExitBattle();
        SendDailyEnterGame();
    }

    /// <summary>
    /// Works from the menu or straight from another battle, since it unloads whatever is there. The
    /// battle itself begins later, through InitLevelSystems.
    /// </summary>
    public void LoadLevel(int levelIndex, bool isFirstLoad = false)
    {
        UnloadLevel();
        _mainMenuUI.CloseMenu();
        _currentLevelIndex = levelIndex;
        _loadingCurtain.Show(isFirstLoad ? FirstCurtainSeconds : CurtainSeconds);
        _levelPresenter.LoadLevel(levelIndex);
        _mainCameraView.ResetCameraPosition();
    }

    public void LoadMenu(bool isFirstLoad = false)
    {
        if (!isFirstLoad)
        {
            _loadingCurtain.Show(CurtainSeconds);
        }

        // Raised before UnloadLevel, so listeners can still read Level. It also comes on the first
        // load, with no battle behind it, and a second time after a win, so listeners must bear
        // both.
        OnBattleOver?.Invoke();
        _unlockScreen.CheckUnlockLocation();
        UnloadLevel();
        // Goes through _transition, so a level loaded within the delay cancels the menu instead of
        // having it open over the battle.
        _transition = StartRoutine(Helper.WaitRealTime(MenuDelaySeconds, ShowMenu));
    }

    /// <summary>
    /// Raises OnDefeatLevel but not OnBattleOver, which follows a defeat when LoadMenu is called.
    /// </summary>
    public void OnAnyDefeatGame(GameEntity entity)
    {
        if (!TryClaimResult())
        {
            return;
        }

        AnalyticsManager.LevelFailed(CurrentLevelData.LevelName);
        ShowResult(_defeatScreen);
        _musicManager.PlayLoose();
        MusicManager.StopLoopSound();
        _dispatcher.Pub(new EndBattle());
        OnDefeatLevel?.Invoke();
    }

    public void OnAnyWinGame(GameEntity entity)
    {
        if (!TryClaimResult())
        {
            return;
        }

        AnalyticsManager.LevelWin(CurrentLevelData.LevelName);
        // Comes ahead of the result screen, so the next level's state is settled before the player
        // can go on to the menu, where LoadMenu checks for unlocked locations.
        CurrentLevelData.UnlockNextScene();
        ShowResult(_winScreen);
        _musicManager.PlayWin();
        MusicManager.StopLoopSound();
        _dispatcher.Pub(new EndBattle());
        _dispatcher.Pub(new WinBattle());
        OnBattleOver?.Invoke();
    }

    protected override void OnFrame() => _systemsRunner?.Run();

    protected override void OnDestroyed()
    {
        // The screens below are still null if LoadGameCore was never called.
        if (_systemsRunner is null)
        {
            return;
        }

        _winScreen.OnPlayerClickAds -= RaisePlayerClickAds;
        _defeatScreen.OnPlayerClickAds -= RaisePlayerClickAds;
    }

    private void Connect(BaseScreen screen)
    {
        screen.OnPlayerPressTapToContinueButton += () => LoadMenu();
        screen.OnPlayerClickAds += RaisePlayerClickAds;
        screen.Init(_lootService, LuckyScreen);
    }

    private void RaisePlayerClickAds() => OnPlayerClickAds?.Invoke();

    /// <summary>
    /// Needs the level still loaded: the earnings belong to Level, which UnloadLevel sets to null.
    /// </summary>
    private void ShowResult(BaseScreen screen)
    {
        var data = CurrentLevelData;
        screen.SetRewardValue(Level!.EarningsAtLevel.Soft, Level.EarningsAtLevel.Hard);
        screen.SetBestLevelValue(data.CurrentWaveInLocation, data.WavesBeforeLevelEnd, data.LevelName);
        screen.SetBestPercentScore(data.BestWave, _currentLevelIndex, AllLevels);
        screen.Show();
    }

    /// <summary>
    /// Publishes EnterGame at most once per local calendar date, however often the game is started.
    /// </summary>
    private void SendDailyEnterGame()
    {
        var today = WallClock.LocalNow.Date;
        var sendEventDate = new DateTimeDataValueSavable(LoginDateKey);
        // Any other date counts, not just a later one: a start at 23:55 and another at 00:05 both
        // send, two starts in one afternoon send once.
        if (!sendEventDate.HasSaving() || sendEventDate.Value.Date != today)
        {
            sendEventDate.SetAndSave(today);
            _dispatcher.Pub(new EnterGame());
        }
    }

    /// <summary>
    /// Clears the result flag before the systems start, or the last battle's result would block
    /// this one's.
    /// </summary>
    private void InitLevelSystems(Level level)
    {
        Level = level;
        _hasResult = false;
        _transition = StartRoutine(EnterBattle(level));
    }

    private IEnumerable<Wait> EnterBattle(Level level)
    {
        // Warm-up is spread over the steps that the runner yields, so it can be cancelled between
        // them.
        foreach (var step in _systemsRunner!.WarmUpLevelSystems(level, CurrentLevelData))
        {
            yield return step;
        }

        _mainGUI.MoneyUi.EnterBattle();
        // The entity through which this class hears of a win or defeat; it is made anew for each
        // battle, after the warm-up.
        var listener = Contexts.sharedInstance.game.CreateEntity();
        listener.AddAnyDefeatGameListener(this);
        listener.AddAnyWinGameListener(this);
        IsInGameplay = true;

        // Waits in real seconds, so slowed or stopped game time cannot hold the curtain.
        yield return Wait.RealSeconds(_loadingCurtain.LeftTime);
        StartBattle();
    }

    private void StartBattle()
    {
        _musicManager.PlayBattle();
        OnLoadLevel?.Invoke();
        // Sent after the curtain's wait, so a level left during loading is not counted as started.
        AnalyticsManager.LevelStart(CurrentLevelData.LevelName);
        _loadingCurtain.Hide();
        _musicManager.Init();
    }

    // The systems run on after a result, and the hero and the last enemy may fall together: the first result stands.
    private bool TryClaimResult()
    {
        var isFirst = !_hasResult;
        _hasResult = true;
        return isFirst;
    }

    private void UnloadLevel()
    {
        // Comes first, so that a warm-up or a delayed menu cannot carry on while the level is
        // taken down.
        _transition.Stop(this);
        RoutineRunner.Required.StopAllRoutines();
        _signalUI.HideSignal();
        // The systems work on the level's objects, so they are cleaned up before the presenter
        // unloads it.
        _systemsRunner!.CleanUpLevelSystems();
        IsInGameplay = false;
        Level = null;
        _levelPresenter.UnloadLevel();
        _waveProgressUI.Hide();

        // A battle left through the settings may have reached its result behind them.
        _winScreen.Close();
        _defeatScreen.Close();
        MusicManager.StopLoopSound();
    }

    private void ShowMenu()
    {
        _mainMenuUI.OpenMenu();
        _mainGUI.MoneyUi.ExitBattle();
        _lootService.ResetResource(ResourceType.Skulls);
        TimeSpeedHub.ClearAllTimeEffects();
        _musicManager.PlayMenu();
        _loadingCurtain.Hide();
        OnEnterMenu?.Invoke();

        // Not at once: at start-up the menu comes with the game's first picture, which needs every core.
        StartRoutine(Helper.WaitRealTime(WarmUpDelaySeconds, CodeWarmer.Start));
        // Waits a frame after the menu opens before showing windows. ShowMenu is itself the end of
        // the routine held in _transition, so nothing pending is lost by replacing it.
        _transition = StartRoutine(Helper.WaitFrame(_windowShowroom.StartShow));
    }
}
