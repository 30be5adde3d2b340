using Taborix.Desktop;
using Taborix.Desktop.Sound;
using Taborix.Desktop.Windowing;
using Taborix.Engine;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using Taborix.Engine.Storage;
using Taborix.Game;

// The run outlives the window, so that a crash can still be written in its log, and it ends before the player is
// told, so that the save is whole even while a box waits to be read.
GameRun? run = null;
PlayerAlert alert;
try
{
    run = new GameRun(PlayerFiles.DefaultFolder, new StageSetup { Seed = Environment.TickCount, IsDrawn = true });
    run.Stage.ErrorLogged += Console.Error.WriteLine;
    using var window = new GameWindow();
    using var sound = SoundOutput.TryOpen(run.Stage);
    run.Start();
    window.SetIcon(Sprite.Load("icons/app"));
    FrameLoop.Run(window, run.Stage);
    return 0;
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
    alert = PlayerAlert.Crash(error);
}
finally
{
    run?.Dispose();
}

return alert.Show();
