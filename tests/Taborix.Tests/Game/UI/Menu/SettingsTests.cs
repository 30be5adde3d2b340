/*
 * Checks the settings window from the menu and from a battle, along with the tutorial's overlay,
 * which has to work while time is stopped. Links go to a RecordingBrowser put in place of the
 * host's browser, so the tests can read what was opened. The switches are compared in the saved
 * preferences and in the running sound, vibration and shadow state, before and after a restart.
 */
using Autofac;
using Core.Menu.MenuSO;
using Taborix.Engine.Audio;
using Taborix.Engine.Storage;
using Taborix.Engine.Timing;
using Taborix.Game.Core.Services;
using Taborix.Playtest;
using Taborix.Tests.Support;
using Tutorial;

namespace Taborix.Tests.Game.UI.Menu;

public sealed class SettingsTests : MenuTest
{
    private static readonly string[] Keys =
        ["VolumeSettings", "Music_Settings", "Vibration_Settings", "Shadow_Settings"];

    private readonly RecordingBrowser _browser;

    /// <summary>
    /// The browser has to exist before the base constructor runs, since the playtest settings hand
    /// it over there. Passing it through a second constructor lets the field and the game share one
    /// instance.
    /// </summary>
    public SettingsTests()
        : this(new RecordingBrowser())
    {
    }

    private SettingsTests(RecordingBrowser browser)
        : base(new PlaytestSettings { AdaptServices = host => host with { Browser = browser } })
    {
        _browser = browser;
        Launch();
    }

    [Fact]
    public void SwitchesStartOnAndStayOffOverARestart()
    {
        AssertAllSwitches(areOn: true);

        // The switches are found by their current label, so each tap also confirms that the switch
        // was on.
        Play("tap \"Settings\"\nwait 0.5\ntap \"Sound ON\"\ntap \"Music ON\"");
        Play("tap \"Vibration ON\"\ntap \"Shadows ON\"");
        AssertAllSwitches(areOn: false);
        Play("restart\nwait 2\ntap \"Settings\"\nwait 0.5");

        AssertAllSwitches(areOn: false);
        AssertSees("Sound OFF", "Music OFF", "Vibration OFF", "Shadows OFF");
    }

    [Fact]
    public void TheLinksOpenTheirPagesAndTheMenuKeepsItsTime()
    {
        Play("tap \"Settings\"\nwait 0.5\ntap \"Terms of use\"\ntap \"Privacy policy\"");

        Assert.Equal([UrlSettings.Shipped.Terms, UrlSettings.Shipped.PrivacyPolicy], _browser.Opened);
        // Opened from the menu, the window neither stops time nor offers to leave a battle.
        Assert.Equal((1f, false), (GameTime.Scale, Tester.Sees("Leave")));
    }

    [Fact]
    public void ABattleStandsUnderTheSettingsAndIsLeftOnlyAfterTheQuestion()
    {
        Tester.StartBattle();
        Play("tap \"Settings\"\nwait 0.5\ntap \"Leave\"\nwait 0.5\ntap \"Stay\"\nwait 0.1");
        // Staying closes just the question: the settings are still open, so time remains at 0
        // until Resume.
        Assert.Equal((0f, true), (GameTime.Scale, Core.IsInGameplay));
        Play("tap \"Resume\"\nwait 0.5");
        Assert.Equal(1f, GameTime.Scale);

        Play("tap \"Settings\"\nwait 0.5\ntap \"Leave\"\nwait 0.5\ntap \"Exit\"\nuntil \"PLAY\"");
        Assert.Equal((1f, false), (GameTime.Scale, Core.IsInGameplay));
        // A second battle must start after the first was left, which would fail if the exit had
        // kept anything of it.
        Tester.StartBattle();
    }

    [Fact]
    public void TheTutorialsOverlayBlocksTapsAndFadesWhileTimeStands()
    {
        var overlay = Container.Resolve<TutorialUI>();
        TimeSpeedHub.AddTimeEffect(TimeAffector.Tutorial, 0f);
        overlay.ShowBlocker();
        overlay.HideText();
        overlay.ShowUpperText("WELCOME");
        // Show, hide and show again within one frame: the last call must win, with no earlier
        // fade-out hiding the hand afterwards.
        overlay.InfinityHand.ShowView();
        overlay.InfinityHand.HideView();
        overlay.InfinityHand.ShowView();

        Play("tap \"PLAY\"\nwait 1");

        // PLAY is still there because the blocker took the tap, and the text and hand have
        // appeared although game time stands at 0.
        AssertSees("WELCOME", "Infinity hand", "PLAY");
    }

    private void AssertAllSwitches(bool areOn)
    {
        // The fallback of -1 matches neither 1 nor 0, so a setting that was not written at all
        // fails the check too.
        Assert.All(Keys, key => Assert.Equal(areOn.ToInt(), PreferenceStore.Current.ReadInt(key, -1)));
        Assert.Equal(areOn.ToInt(), SoundMixer.Current.EffectsVolume);
        Assert.Equal((areOn, areOn), (SettingVibration.VibrationEnabled, Tester.Stage.ShowsShadows));
    }
}
