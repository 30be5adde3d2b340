using Taborix.Desktop;
using Taborix.Desktop.Sound;
using Taborix.Desktop.Windowing;
using Taborix.Engine;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using Taborix.Engine.Storage;
using Taborix.Game;

// The run outlives the window, so that a crash can still be written in its log, and it ends before the player is
// told anything, so that the save is whole and free while a box waits to be read: another start then plays.
GameRun? run = null;
PlayerAlert? alert = null;
try
{
    run = new GameRun(PlayerFiles.DefaultFolder, new StageSetup { Seed = Environment.TickCount, IsDrawn = true });
    run.Stage.ErrorLogged += Console.Error.WriteLine;

    // A window that cannot be made ends the process from within the library, before this could catch anything.
    using var window = new GameWindow(refuse: reason => Tell(PlayerAlert.Refusal(reason)));
    using var sound = SoundOutput.TryOpen(run.Stage);
    run.Start();
    window.SetIcon(Sprite.Load("icons/app"));
    FrameLoop.Run(window, run.Stage);
}
catch (SaveInUseException error)
{
    alert = PlayerAlert.Refusal(error.Message);
}
catch (ContentException error)
{
    alert = PlayerAlert.Refusal(
        $"Taborix cannot run: its content is faulty. {error.Message}", PlayerAlert.FaultyContentTitle);
}
catch (Exception error)
{
    alert = PlayerAlert.Crash(error, run?.LogPath);
}

return Tell(alert);

// Ends the run, and then shows the alert, if there is one, and after it an error that ending the run met.
int Tell(PlayerAlert? alert)
{
    PlayerAlert? failure = null;
    try
    {
        run?.Dispose();
    }
    catch (Exception error)
    {
        // The log went with the run.
        failure = PlayerAlert.Crash(error, log: null);
    }

    run = null;
    var code = alert?.Show() ?? 0;
    return failure?.Show() ?? code;
}
