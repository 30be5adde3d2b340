using Serilog;
using Serilog.Events;
using Taborix.Engine.Audio;
using Taborix.Engine.Content;
using Taborix.Engine.Effects;
using Taborix.Engine.Graphics;
using Taborix.Engine.Input;
using Taborix.Engine.Navigation;
using Taborix.Engine.Scenes;
using Taborix.Engine.Scenes.Collision;
using Taborix.Engine.Storage;
using Taborix.Engine.Timing;
using Taborix.Engine.Tweening;
using Taborix.Engine.UI;

namespace Taborix.Engine;

/// <summary>One run of the engine: the scene tree, everything that moves it, and the order of a frame.</summary>
public sealed class Stage : IDisposable
{
    private const float LongestStepSeconds = 1f / 30f;
    private const float LongestFrameSeconds = 0.25f;

    private static Stage? _current;

    private readonly ILogger _logger;
    private readonly PointerDispatcher _pointer;
    private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

    public Stage(StageSetup setup)
    {
        if (_current is not null)
        {
            throw new InvalidOperationException("Another stage is still running in this process.");
        }

        _logger = setup.Logger;
        IsDrawn = setup.IsDrawn;
        Content = new ContentLibrary(setup.Content);
        Preferences = new PreferenceStore(setup.Save);
        PlayDice = new Dice(setup.Seed);
        CosmeticDice = new Dice(~setup.Seed);
        Tasks = new MainThreadTasks(setup.Clock);
        _pointer = new PointerDispatcher(Interface, Touch);
        _current = this;
        SynchronizationContext.SetSynchronizationContext(Tasks);
    }

    /// <summary>Raised with the text of every logged error.</summary>
    public event Action<string>? ErrorLogged;

    /// <summary>Raised after the scene is destroyed: the moment to empty static state.</summary>
    public event Action? Disposing;

    public static Stage Current => _current ?? throw new InvalidOperationException("No stage is running.");

    /// <summary>Whether a stage is running, and so whether there is a log to write to.</summary>
    public static bool IsRunning => _current is not null;

    public SceneObject Root { get; } = SceneObject.CreateRoot();

    public LevelLoader Levels { get; } = new();

    public ColliderSet Colliders { get; } = new();

    public NavigationPlane Navigation { get; } = new();

    public WorldEffects Effects { get; } = new();

    public Touchscreen Touch { get; } = new();

    public SoundMixer Sound { get; } = new();

    public InterfaceLayer Interface { get; } = new();

    public ContentLibrary Content { get; }

    public PreferenceStore Preferences { get; }

    /// <summary>The camera that was enabled last.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>The most frames a second that a window should show.</summary>
    public int FramesPerSecondCap { get; set; } = 60;

    /// <summary>Whether models and props throw shadows on the ground.</summary>
    public bool ShowsShadows { get; set; } = true;

    /// <summary>
    /// Whether the interface hides the whole world, as a loading curtain does. A window may then spend its frames
    /// on getting the world ready to be drawn, rather than on drawing it.
    /// </summary>
    public bool IsWorldCovered { get; set; }

    /// <inheritdoc cref="StageSetup.IsDrawn"/>
    public bool IsDrawn { get; }

    internal StepClock Time { get; } = new();

    internal HookScheduler Hooks { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    internal TweenScheduler Tweens { get; } = new();

    internal MainThreadTasks Tasks { get; }

    internal Dice PlayDice { get; }

    internal Dice CosmeticDice { get; }

    /// <summary>Lets real time pass, in steps short enough that nothing fast skips over anything small.</summary>
    public void RunFrame(float seconds)
    {
        seconds = Math.Clamp(seconds, 0f, LongestFrameSeconds);
        var steps = Math.Max(1, (int)MathF.Ceiling(seconds / LongestStepSeconds - 0.001f));
        for (var i = 0; i < steps; i++)
        {
            RunStep(seconds / steps);
        }

        Preferences.Commit();
    }

    public void Dispose()
    {
        if (_current != this)
        {
            return;
        }

        try
        {
            Root.DestroyNow();
            Disposing?.Invoke();
            Preferences.Commit();
        }
        finally
        {
            SynchronizationContext.SetSynchronizationContext(_outerContext);
            _current = null;
        }
    }

    internal void Report(LogEventLevel level, Exception? error, string message)
    {
        _logger.Write(level, error, "{Message:l}", message);
        if (level >= LogEventLevel.Error)
        {
            ErrorLogged?.Invoke(error is null ? message : $"{message}: {error}");
        }
    }

    private void RunStep(float seconds)
    {
        Time.Advance(seconds);
        Levels.Update();
        Touch.TakeSnapshot();
        _pointer.Update();
        Hooks.RunStartHooks();
        Hooks.Run(Hook.Frame);
        Routines.Update();
        Tasks.Update();
        Tweens.Update();
        Hooks.RunStartHooks();
        Hooks.Run(Hook.Simulate);
        Navigation.Update(Time.GameDelta);
        Hooks.Run(Hook.LateFrame);
        Hooks.DestroyDoomed();
    }
}
