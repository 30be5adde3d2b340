namespace Taborix.Playtest.Tour.Stops;

/// <summary>The settings in the menu and in battle, and the question before leaving.</summary>
public sealed class SettingsStop() : TourStop("settings")
{
    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Veteran, ("Vibration_Settings", 0)]);
        Play("until \"PLAY\"\nwait 1\ntap \"Settings\"\nwait 0.5");
        Picture("menu");
        Tester.Tap("Back");
        Tester.StartBattle();
        Play("tap \"Settings\"\nwait 0.5");
        Picture("battle");
        Play("tap \"Leave\"\nwait 0.5");
        Picture("leaving");
    }
}
