using Taborix.Desktop;
using Taborix.Desktop.Sound;
using Taborix.Desktop.Windowing;
using Taborix.Engine;
using Taborix.Engine.Content;
using Taborix.Engine.Graphics;
using Taborix.Engine.Storage;
using Taborix.Game;

try
{
    using var run =
        new GameRun(PlayerFiles.DefaultFolder, new StageSetup { Seed = Environment.TickCount, IsDrawn = true });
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
    Console.Error.WriteLine(error.Message);
    return 1;
}
catch (ContentException error)
{
    Console.Error.WriteLine($"Taborix cannot run: its content is faulty. {error.Message}");
    return 1;
}
