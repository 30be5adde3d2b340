using Taborix.Desktop;
using Taborix.Desktop.Sound;
using Taborix.Desktop.Windowing;
using Taborix.Engine;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using Taborix.Engine.Storage;
using Taborix.Game;

// The run outlives the window, so that a crash can still be written in its log.
GameRun? run = null;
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
    return PlayerAlert.Refuse(error.Message);
}
catch (ContentException error)
{
    return PlayerAlert.Refuse($"Taborix cannot run: its content is faulty. {error.Message}");
}
catch (Exception error)
{
    return PlayerAlert.Crash(error);
}
finally
{
    run?.Dispose();
}
