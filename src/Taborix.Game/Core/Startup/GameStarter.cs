/*
 * Builds the Autofac container when the object is created, then runs a start routine that ends in
 * the main menu or in the first level. OnCreated fills a RootRegistry, whose Build also calls the
 * injection methods. OnStart launches StartGame, which waits for the container, the analytics and
 * the store in turn before LoadPreferedGameMode chooses by the state of the first tutorial. Early
 * steps set the container and the notification hub that later ones read, so the steps cannot be
 * swapped.
 */
using _Tools;
using Autofac;
using IAP;
using Loot;
using MoneyHandler;
using Player.Configs;
using PlayerGoals;
using PlayerOffers;
using SessionWeapon.Configs;
using Taborix.Engine.Services;
using Taborix.Game.UI.Battle;
using Taborix.Game.UI.Menu;
using Taborix.Game.UI.Screens.FreeRewards;
using Taborix.Game.UI.Screens.News;
using Tutorial;
using UI.ChestUI;
using UI.MainMenu.UnlockedScreens;
using UI.ShowMultipleWindowsLogic;
using UI.Windows;
using UI.Windows.Screens;
using UI.Windows.Screens.Calendar;
using UI.Windows.Screens.RateUs;
using Vostrel.SimpleMessenger.Scripts;

namespace Taborix.Game.Core;

/// <summary>The composition root: builds the container, waits for the services and chooses the first mode.</summary>
public sealed class GameStarter(HostServices host, IStore store) : SceneBehaviour
{
    private const int FirstLevelIndex = 0;
    private const int TargetFramesPerSecond = 120;

    /// <summary>
    /// Stays null until Build returns. Injection methods run inside Build, so one that reads
    /// Container gets the exception; it must take its services as parameters.
    /// </summary>
    private IContainer? _container;
    private TutorialManager? _tutorialManager;
    /// <summary>
    /// Set in LoadServices. LoadGameplay and RemindOfReward use it without a check, as both are
    /// reached only after that step.
    /// </summary>
    private NotificationHub _notificator = null!;

    /// <summary>The root container, which lives as long as this object.</summary>
    public ILifetimeScope Container => _container ?? throw new InvalidOperationException("The game has not started.");

    protected override void OnCreated()
    {
        Stage.Current.FramesPerSecondCap = TargetFramesPerSecond;
        // Begins the initialisation whose end LoadAnalyticsManagerRoutine polls for.
        AnalyticsManager.Required.Init();
        var registry = new RootRegistry(Owner);
        Register(registry);
        _container = registry.Build();
    }

    protected override void OnStart() => StartRoutine(StartGame());

    /// <summary>
    /// Disposes the singletons that the container made. Registered instances are externally owned,
    /// so the scene objects, the host and the store are left alone.
    /// </summary>
    protected override void OnDestroyed() => _container?.Dispose();

    // The order is that of the injections: whoever counts the day's first visit must listen before GameCore sends it.
    private void Register(RootRegistry registry)
    {
        registry.Instance(host);
        registry.Instance(store);
        registry.Singleton<Dispatcher>();
        registry.Singleton<LootService>();
        registry.Singleton<IAPProvider>();
        registry.Singleton<WindowShowroom>();

        // The lambda only picks the method. Its parameters are resolved after the container is
        // built, so their types may be registered further down, but they must be registered.
        registry.Instance(PlayerConfig.Load(), hero => hero.Construct);
        registry.FromScene<LootBoxOpenHandler>(chests => chests.Construct);
        registry.Instance(QuestsList.Shipped);
        registry.Instance(WeeklyQuestsList.Shipped);
        registry.FromScene<MoneyUi>(bar => bar.Construct);
        registry.FromScene<UnlockedRewardHandler>();
        registry.Instance(AchievementsList.Shipped);
        registry.FromScene<AchievementsView>(view => view.Init);
        registry.FromScene<QuestPresenter>(presenter => presenter.Init);
        registry.Instance(ItemsCatalog.Load());
        registry.FromScene<GlobalTimeService>();
        registry.Instance(SessionWeaponCatalog.Load());
        registry.Instance(BattleLootBoxSettings.Shipped);
        registry.Instance(TutorialConfig.Shipped);
        registry.FromScene<AdsManager>(ads => ads.Init);
        registry.FromSceneWithInterfaces<LevelPresenter>();
        registry.FromScene<MainCameraView>();
        registry.FromScene<FreeRewardsHandler>(gifts => gifts.Init);
        registry.FromScene<Pool>();
        registry.FromScene<LoadingCurtain>();
        registry.FromScene<MusicManager>();
        registry.FromScene<WinScreenUi>();
        registry.FromScene<DefeatScreenUI>();
        registry.FromScene<LuckyScreen>();
        registry.FromScene<WaveProgressUI>();
        registry.FromScene<SignalUI>();
        registry.FromScene<ComixViewer>();
        registry.FromScene<MainGUI>();
        registry.FromScene<TutorialUI>();
        registry.FromScene<ShowRewardForWinLevelScreen>(screen => screen.Init);
        registry.FromScene<MainMenuUI>(menu => menu.LoadMenu);
        // The injections above have run when LoadGameCore is called; those of the news, the
        // offers, the rating prompt and the calendar have not. Moving one across this line changes
        // which events of the core it can hear.
        registry.FromScene<GameCore>(core => core.LoadGameCore);
        registry.Instance(Contexts.sharedInstance);
        registry.FromScene<NewsHandler>(news => news.Construct);
        registry.FromScene<OfferHub>(hub => hub.Construct);
        registry.FromScene<RateUsHandler>(prompt => prompt.Init);

        // Singletons carry no injection method, so their place in this list does not matter; each
        // is made when it is first resolved.
        registry.Singleton<TutorialManager>();
        registry.Singleton<AchievementsService>();
        registry.Singleton<DailyQuestService>();
        registry.Singleton<WeeklyQuestService>();
        registry.FromScene<CalendarHandler>(calendar => calendar.Init);
        registry.FromScene<PlayerGoalsSwitch>();
    }

    /// <summary>
    /// The session start is reported last, so when LoadGameplay is taken, its FirstOpen event goes
    /// out before it.
    /// </summary>
    private IEnumerable<Wait> StartGame()
    {
        yield return Wait.For(ContainerBuildRoutine());
        yield return Wait.For(LoadAnalyticsManagerRoutine());
        yield return Wait.For(LoadServices());
        LoadPreferedGameMode();
        AnalyticsManager.SessionStart();
    }

    private IEnumerable<Wait> ContainerBuildRoutine()
    {
        yield return Wait.Until(() => _container is not null);
    }

    private static IEnumerable<Wait> LoadAnalyticsManagerRoutine()
    {
        yield return Wait.Until(() => AnalyticsManager.Initialized);
        yield return Wait.NextFrame;
    }

    private IEnumerable<Wait> LoadServices()
    {
        // GameTools is used through static calls, so it is handed its services here, before a mode
        // is loaded.
        GameTools.Init(Container.Resolve<LootService>(), Container.Resolve<Dispatcher>());
        _notificator = new NotificationHub(this, host.Notifications);
        Container.Resolve<CalendarHandler>().CalendarScreen.Notificator = _notificator;

        // The lessons follow the level and menu events, so they must listen before the first mode is chosen.
        GetTutorialManager();

        // The game is playable without a store, so a failure is logged and the start goes on.
        var storeStart = Container.Resolve<IAPProvider>().InitializeAsync(Container.Resolve<UnlockedRewardHandler>());
        storeStart.Detach();
        // Waits for the end of the task and not for success: a task that failed also counts as
        // completed, so the start is not held up.
        yield return Wait.Until(() => storeStart.IsCompleted);
    }

    private void LoadPreferedGameMode()
    {
        if (GetTutorialManager().IsFirstTutorialEnded)
        {
            LoadMenu();
        }
        else
        {
            LoadGameplay();
        }
    }

    private void LoadMenu()
    {
        Container.Resolve<CalendarHandler>().RegisterToPopUpWindow();
        Container.Resolve<GameCore>().LoadMenu(isFirstLoad: true);
    }

    /// <summary>
    /// Taken at each launch that finds the first tutorial unfinished. The comic plays first, and
    /// its end loads the level.
    /// </summary>
    private void LoadGameplay()
    {
        _notificator.SetFirstLaunchReminders();
        Stage.Current.Touch.FocusChanged += RemindOfReward;
        AnalyticsManager.FirstOpen();
        var comic = Container.Resolve<ComixViewer>();
        // Subscribed before Play, so that an end reported at once is not missed.
        comic.OnCompletePlay += LoadLevel;
        comic.Play();
        Container.Resolve<MusicManager>().PlayMenu();
    }

    /// <summary>
    /// The tutorial is checked anew at each loss of focus, because it is unfinished when this
    /// handler is attached and may end during the session.
    /// </summary>
    private void RemindOfReward(bool hasFocus)
    {
        if (!hasFocus
            && GetTutorialManager().IsFirstTutorialEnded
            && Container.Resolve<CalendarHandler>().CalendarScreen.BonusAvailable)
        {
            _notificator.SetRewardReminderOnce();
        }
    }

    /// <summary>
    /// The first call, in LoadServices, makes sure that the manager exists; later calls return the
    /// kept one.
    /// </summary>
    private TutorialManager GetTutorialManager() => _tutorialManager ??= Container.Resolve<TutorialManager>();

    /// <summary>
    /// Unsubscribes first, so that another showing of the comic, which the settings screen also
    /// holds, does not load the first level again.
    /// </summary>
    private void LoadLevel()
    {
        Container.Resolve<ComixViewer>().OnCompletePlay -= LoadLevel;
        Container.Resolve<GameCore>().LoadLevel(FirstLevelIndex, isFirstLoad: true);
    }
}
