/*
 * Assembles the long-lived objects of the game into one tree and puts it on the stage, which sets
 * the game going. Build takes the store and the rewarded video from the host, or builds its own,
 * then lets AddServices and AddScreens fill their branches. Screens receive one another as build
 * arguments, so each must be built before those that use it. GameStarter, added to the root, later
 * searches this tree by type and expects exactly one object of each type it registers.
 */
using _Tools;
using PlayerGoals;
using PlayerOffers;
using Taborix.Engine.Services;
using Taborix.Engine.Storage;
using Taborix.Game.UI.Battle;
using Taborix.Game.UI.Menu;
using Taborix.Game.UI.Screens.FreeRewards;
using Taborix.Game.UI.Screens.News;
using Taborix.Game.UI.Screens.Platform;
using Taborix.Game.UI.Screens.Settings;
using Tutorial;
using UI.ChestUI;
using UI.MainMenu.Calendar;
using UI.MainMenu.Shop.Treasures;
using UI.MainMenu.UnlockedScreens;
using UI.ParticlesUI;
using UI.Windows;
using UI.Windows.Screens;
using UI.Windows.Screens.RateUs;

namespace Taborix.Game.Core;

/// <summary>The objects that last for the whole run. Putting them on the stage starts the game.</summary>
public static class StartScene
{
    /// <summary>Builds the scene. Every injection method has run before the first hook of any other object.</summary>
    public static void Build(HostServices host, PlayerFiles files)
    {
        var scene = new SceneObject("Start");
        // A host without a store gets the purchase sheet, which joins the scene; a store that the
        // host brings stays outside the tree.
        var store = host.Store ?? scene.Adopt(PurchaseSheetLayout.Build());
        var video = host.RewardedVideo ?? scene.Adopt(IntermissionLayout.Build());
        var notices = scene.Adopt(NoticeBannerLayout.Build());
        // GameStarter's Owner must be this root, since its search for services, camera and screens
        // covers what lies below that object.
        scene.Add(new GameStarter(host, store));
        AddServices(scene.AddChild("Services"), host, video);
        var camera = scene.AddChild("World").Adopt(MainCameraView.Create(CameraConfig.Shipped));
        // The pool and the core are found only because AddServices has already run; the ! silences
        // the compiler and checks nothing.
        AddScreens(scene.AddChild("Screens"), scene.FindBelow<Pool>()!, scene.FindBelow<GameCore>()!, camera, host);
        // The tree must be complete by now, because GameStarter looks up its objects when it is
        // created and throws if one is missing.
        Stage.Current.Root.AddChild(scene);
        files.Notice += notices.Show;
    }

    private static void AddServices(SceneObject services, HostServices host, IRewardedVideo video)
    {
        services.Add(new AnalyticsManager(host));
        services.Add(new TimeSpeedHub());
        services.Add(new RoutineRunner());
        services.Add(new GlobalTimeService(GlobalTimeData.Shipped));
        services.Add(new AdsManager());
        services.Add(new RewardedVideoAdapter(video, RewardedVideoSettings.Shipped));
        services.Add(new MusicManager());
        services.Add(new VibrationHandler(host.Haptics));
        services.Add(new GraphicsAutoSettings(host.Device));
        services.AddChild("Pool").Add(new Pool());
        services.Add(new LevelPresenter(ScenesContainer.Shipped));
        services.Add(new GameCore());
    }

    // From the bottom layer up.
    private static void AddScreens(
        SceneObject screens, Pool pool, GameCore gameCore, MainCameraView camera, HostServices host)
    {
        screens.Adopt(OverlayLayout.BuildSignal());
        screens.Adopt(WaveProgressLayout.Build());
        var menu = screens.Adopt(MainMenuLayout.Build());
        var mainGUI = screens.Adopt(MainGUILayout.Build(menu, pool));
        // Needs the money bar of the main GUI, so it follows that layout; the lucky screen and the
        // loot box screen below share this one handler.
        var rewards = screens.Add(new UnlockedRewardHandler(mainGUI.MoneyUi, pool));
        screens.Adopt(PlayerGoalsLayout.Build(menu.LeftColumn));
        screens.Adopt(CalendarLayout.Build(menu.LeftColumn));
        screens.Adopt(FreeRewardsLayout.Build(menu.LeftColumn));
        screens.Adopt(NewsLayout.Build(menu.LeftColumn));
        var shop = menu.GetShopPage()!;
        screens.Adopt(ContentScreenLayout.Build(shop.ChestViews));
        screens.Adopt(OfferHub.Create(shop.GemsView, menu.RightColumn));
        screens.Adopt(ResultLayout.BuildWin());
        screens.Adopt(ResultLayout.BuildDefeat());
        screens.Adopt(UnlockScreenLayout.Build(menu.GetLoadLevelPage()!));
        var lucky = screens.Adopt(LuckyScreenLayout.Build(rewards, pool));
        screens.Adopt(LootBoxOpenLayout.Build(gameCore, mainGUI, camera, rewards, lucky));
        var comic = screens.Adopt(ComixViewerLayout.Build());
        screens.Adopt(SettingsLayout.Build(mainGUI.MenuButton.Button, gameCore, host.Browser, comic));
        screens.Adopt(BlackoutUi.Build());
        screens.Adopt(HandUI.Build());
        screens.Adopt(TutorialUILayout.Build());
        // Lies above the menus and the tutorial, so it covers them; only the rating prompt and the
        // tap particles are higher.
        screens.Adopt(LoadingCurtainLayout.Build());
        screens.Adopt(RateUsLayout.Build(host.Browser));
        screens.Adopt(TapParticle.Create());
    }
}
