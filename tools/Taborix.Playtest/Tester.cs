using System.Diagnostics;
using Autofac;
using Taborix.Desktop;
using Taborix.Engine;
using Taborix.Engine.Scenes;
using Taborix.Engine.Storage;
using Taborix.Game;
using Taborix.Game.Core;

namespace Taborix.Playtest;

/// <summary>Somebody at the game, who can only look, touch, wait, set the clock and restart it.</summary>
public sealed class Tester : IDisposable
{
    public const float FrameSeconds = 1f / 60f;
    public const float PatienceSeconds = 30f;

    private const float CurtainSeconds = 1f;

    private const int DrawsToSharpen = 4;
    private const int MostDrawsToSharpen = 60;

    // Time runs as fast as it can, so the window only shows now and then how far the game has come.
    private static readonly TimeSpan GlimpseInterval = TimeSpan.FromSeconds(0.5);

    private readonly PlaytestSettings _settings;
    private readonly TextWriter? _errorOutput;
    private readonly MovableClock _clock;
    private readonly List<string> _errors = [];
    private readonly Stopwatch _sinceGlimpse = Stopwatch.StartNew();
    private GameRun? _run;
    private int _launches;

    public Tester(PlaytestSettings settings, TextWriter? errorOutput = null)
    {
        _settings = settings;
        _errorOutput = errorOutput;
        _clock = new MovableClock(settings.Clock, settings.TimeZone);
        DataFolder = settings.DataFolder ?? Directory.CreateTempSubdirectory("taborix-").FullName;
    }

    public string DataFolder { get; }

    /// <summary>Whether the window is drawn now and then while time passes.</summary>
    public bool ShowsProgress { get; init; } = true;

    /// <summary>Whether every frame is drawn, as a player's window would, rather than now and then.</summary>
    public bool DrawsEveryFrame { get; init; }

    /// <summary>Raised after each frame with the real time that it took, drawing included.</summary>
    public event Action<TimeSpan>? FrameTimed;

    /// <summary>The time that has passed in frames, over all launches.</summary>
    public double SecondsPlayed => _clock.GetElapsedTime(0).TotalSeconds;

    public Renderer? Renderer { get; private set; }

    /// <summary>What the game logged as errors and the steps that failed.</summary>
    public IReadOnlyList<string> Errors => _errors;

    /// <summary>The running game's stage; asking for it launches the game if it is not running.</summary>
    public Stage Stage => (_run ?? Launch()).Stage;

    /// <summary>The running game's services, to look at.</summary>
    public ILifetimeScope Container => Stage.Root.FindBelow<GameStarter>()!.Container;

    public T Resolve<T>()
        where T : notnull => Container.Resolve<T>();

    /// <summary>Forgets the errors so far, for a test that brings one about on purpose and has looked at it.</summary>
    public void ForgetErrors() => _errors.Clear();

    public void Report(string error)
    {
        _errors.Add(error);
        _errorOutput?.WriteLine(error);
    }

    public void Frame(float seconds = FrameSeconds)
    {
        var stage = Stage;
        var start = Stopwatch.GetTimestamp();
        _clock.Pass(TimeSpan.FromSeconds(seconds));
        stage.RunFrame(seconds);
        if (Renderer is not null && (DrawsEveryFrame || (ShowsProgress && _sinceGlimpse.Elapsed > GlimpseInterval)))
        {
            Draw();
        }

        FrameTimed?.Invoke(Stopwatch.GetElapsedTime(start));
    }

    public void Wait(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            Frame();
        }
    }

    /// <summary>Waits for a visible text or object name.</summary>
    public void Until(string text, float seconds = PatienceSeconds)
    {
        if (!WaitFor(() => Sees(text), seconds))
        {
            throw new PlaytestException($"\"{text}\" did not appear within {seconds} s. On the screen:\n{Look()}");
        }
    }

    /// <summary>Returns whether the condition came to hold in time.</summary>
    public bool WaitFor(Func<bool> condition, float seconds = PatienceSeconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--)
        {
            if (_run is not null && condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }

    public bool Sees(string text) => Sight.Find(Stage, text) is not null;

    /// <summary>The centre of a visible text or of a visible object with that name.</summary>
    public Vector2 Locate(string text) =>
        Sight.Find(Stage, text)
            ?? throw new PlaytestException($"\"{text}\" is not to be seen. On the screen:\n{Look()}");

    public string Look() => Sight.Describe(Stage);

    public void Tap(string text) => Tap(Locate(text));

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Waits for the menu, and opens one of its pages.</summary>
    public void OpenPage(string name) => OpenWindow($"{name} tab");

    /// <summary>Waits for the menu, and presses one of its buttons.</summary>
    public void OpenWindow(string button)
    {
        Until(button);
        Wait(CurtainSeconds);
        Tap(button);
        Wait(CurtainSeconds);
    }

    /// <summary>Goes from the menu into a level, and waits until the curtain has gone.</summary>
    /// <param name="arrowTaps">How many levels to go on from the one the map shows; negative goes back.</param>
    public void StartBattle(int arrowTaps = 0)
    {
        Until("PLAY");
        Wait(CurtainSeconds);
        for (var taps = 0; taps < Math.Abs(arrowTaps); taps++)
        {
            Tap(arrowTaps > 0 ? "Next level" : "Previous level");
        }

        Tap("PLAY");
        Wait(CurtainSeconds);
        if (Sees("Map page"))
        {
            throw new PlaytestException($"the battle did not start. On the screen:\n{Look()}");
        }
    }

    public void Drag(Vector2 from, Vector2 to, float seconds)
    {
        Press(from);
        for (int frame = 1, frames = FramesIn(seconds); frame <= frames; frame++)
        {
            Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        Release();
    }

    public void Press(Vector2 point)
    {
        Stage.Touch.Press(point);
        Frame();
    }

    public void Move(Vector2 point)
    {
        Stage.Touch.Move(point);
        Frame();
    }

    public void Release()
    {
        Stage.Touch.Release();
        Frame();
    }

    public void Wheel(float notches)
    {
        Stage.Touch.TurnWheel(notches);
        Frame();
    }

    public void Space()
    {
        Stage.Touch.PressSpace();
        Frame();
    }

    public void Focus(bool hasFocus)
    {
        Stage.Touch.SetFocus(hasFocus);
        Frame();
    }

    /// <summary>Sets the clock ahead or back, with the game running or not.</summary>
    public void MoveClock(TimeSpan offset) => _clock.Jump(offset);

    public void Restart()
    {
        Quit();
        Frame();
    }

    /// <summary>Closes the game; the next step launches it again on the same files.</summary>
    public void Quit()
    {
        Renderer?.Dispose();
        _run?.Dispose();
        (Renderer, _run) = (null, null);
    }

    /// <summary>Quits the game and puts values (ints, floats or texts) into its save.</summary>
    public void WriteSave(IEnumerable<(string Key, object Value)> values)
    {
        Quit();
        var changes = new Dictionary<string, object?>();
        foreach (var (key, value) in values)
        {
            changes[key] = value;
        }

        using var files = PlayerFiles.Open(DataFolder, _clock);
        if (!files.Save.TryWrite(changes))
        {
            throw new PlaytestException("the save could not be written");
        }
    }

    public void Shot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);

        // A frame rasterises only so much; the rest of a new screen sharpens over the next few.
        for (var draws = 0; draws < DrawsToSharpen || (!Renderer!.IsSharp && draws < MostDrawsToSharpen); draws++)
        {
            Draw();
        }

        Draw(path);
    }

    public void Draw(string? picturePath = null)
    {
        var window = _settings.Window ?? throw new PlaytestException("pictures need --window");
        Renderer ??= new Renderer(window, Stage);
        Renderer.Draw();
        if (picturePath is not null)
        {
            window.SavePicture(picturePath);
        }

        window.Present();
        _sinceGlimpse.Restart();
    }

    public void Dispose()
    {
        Quit();
        if (_settings.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private static int FramesIn(float seconds) => Math.Max(1, (int)MathF.Round(seconds / FrameSeconds));

    private GameRun Launch()
    {
        var window = _settings.Window;
        var seed = _settings.Seed + _launches++ * 1000;
        _run = new GameRun(DataFolder, new StageSetup { Clock = _clock, Seed = seed, IsDrawn = window is not null });
        _run.Stage.ErrorLogged += Report;
        _run.Start(_settings.AdaptServices);
        Renderer = window is null ? null : new Renderer(window, _run.Stage);
        return _run;
    }
}
