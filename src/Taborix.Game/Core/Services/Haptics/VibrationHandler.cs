using Taborix.Engine.Services;

namespace Taborix.Game.Core.Services;

/// <summary>Plays at most one vibration a frame: the most important of those that were asked for.</summary>
public sealed class VibrationHandler(IHaptics haptics) : SceneBehaviour
{
    private const string ObjectName = "[Vibration Handler]";

    private static VibrationHandler? _instance;

    private readonly Dictionary<MyHapticTypes, HapticPreset> _overrideHapticsType =
        Enum.GetValues<MyHapticTypes>().ToDictionary(type => type, type => Enum.Parse<HapticPreset>(type.ToString()));

    private MyHapticTypes? _highestOfFrame;

    /// <summary>The scene's handler; a scene that brings none gets one without a device.</summary>
    public static VibrationHandler Instance => _instance ??=
        Stage.Current.Root.FindBelow<VibrationHandler>()
        ?? Stage.Current.Root.AddChild(ObjectName).Add(new VibrationHandler(new NoHaptics()));

    public void AddVibration(MyHapticTypes type)
    {
        if (_highestOfFrame is null || type > _highestOfFrame)
        {
            _highestOfFrame = type;
        }
    }

    protected override void OnLateFrame()
    {
        if (_highestOfFrame is { } type)
        {
            _highestOfFrame = null;
            haptics.Play(_overrideHapticsType[type]);
        }
    }

    protected override void OnDestroyed() => _instance = null;
}
