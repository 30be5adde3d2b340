using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using static Taborix.Engine.Animation.AnimatorController;

namespace Taborix.Engine.Animation;

/// <summary>Steps through the states of a clip set's controller. It only counts time until asked for a pose.</summary>
public sealed class Animator(ClipSet clips) : SceneBehaviour, IPoseSource
{
    private const float VariantFadeSeconds = 0.2f;

    private readonly ClipMixer _mixer = new();
    private readonly float[] _values = [.. clips.Controller.StartValues];
    private readonly bool[] _isNewlyRaised = new bool[clips.Controller.StartValues.Count()];
    private ControllerState? _state;
    private int _variant;

    // Counted on through the loops of the clip, so that no event is skipped or raised twice.
    private int _eventsRaised;

    public event Action<string>? StateEntered;

    public event Action<string>? StateExited;

    /// <summary>Raised with the name of each clip event that playback reaches.</summary>
    public event Action<string>? EventReached;

    /// <summary>Every clip, sorted by name.</summary>
    public IReadOnlyList<Clip> Clips => clips.All;

    /// <summary>The name of the present state; null before the first step.</summary>
    public string? State => _state?.Name;

    public float Speed { get; set; } = 1f;

    public bool UsesRealTime { get; set; }

    /// <summary>Raises or lowers a flag. Raising one that is up counts as raising it anew.</summary>
    public void SetFlag(string name, bool value)
    {
        var index = IndexOf(name);
        _values[index] = value ? 1f : 0f;
        _isNewlyRaised[index] = value;
    }

    /// <summary>Raises a flag for one transition only.</summary>
    public void Trigger(string name) => _isNewlyRaised[IndexOf(name)] = true;

    public void SetNumber(string name, float value) => _values[IndexOf(name)] = value;

    /// <summary>Enters a state from its beginning, whatever the transitions say.</summary>
    public void Play(string state, float fadeSeconds = 0f) => Enter(
        clips.Controller.FindState(state) ?? throw new ArgumentException($"No state is named \"{state}\"."),
        fadeSeconds);

    public void Sample(Skeleton skeleton, Span<JointPose> pose) => _mixer.Sample(skeleton, pose);

    protected override void OnSimulate()
    {
        if (_state is null)
        {
            Enter(clips.Controller.States[0], fadeSeconds: 0f);
        }

        if (NextTransition() is { } transition)
        {
            Enter(transition.To, transition.FadeSeconds);
        }
        else if (ChosenVariant() != _variant)
        {
            StartClip(VariantFadeSeconds);
        }

        var seconds = (UsesRealTime ? GameTime.RealDelta : GameTime.Delta) * Speed;
        _mixer.Advance(seconds, _state!.Speed == None ? 1f : _values[_state.Speed]);
        RaiseEvents();
    }

    private int IndexOf(string parameter) => clips.Controller.IndexOfParameter(parameter) is >= 0 and var index
        ? index
        : throw new ArgumentException($"No flag or number is named \"{parameter}\".");

    private ControllerTransition? NextTransition()
    {
        foreach (var transition in _state!.Transitions)
        {
            if ((transition.On == None || _isNewlyRaised[transition.On])
                && (transition.While == None || _values[transition.While] != 0f)
                && (transition.Unless == None || _values[transition.Unless] == 0f)
                && (!transition.AtEnd || _mixer.Time >= (_mixer.Clip?.Length ?? 0f)))
            {
                if (transition.On != None)
                {
                    _isNewlyRaised[transition.On] = false;
                }

                return transition;
            }
        }

        return null;
    }

    private void Enter(ControllerState state, float fadeSeconds)
    {
        var previous = _state;
        _state = state;
        StartClip(fadeSeconds);
        if (previous is not null)
        {
            StateExited?.Invoke(previous.Name);
        }

        StateEntered?.Invoke(state.Name);
    }

    private int ChosenVariant() => _state!.Variant == None
        ? 0
        : (int)MathF.Round(Math.Clamp(_values[_state.Variant], 0f, 1f) * (_state.Clips.Count - 1));

    private void StartClip(float fadeSeconds)
    {
        _variant = ChosenVariant();
        _eventsRaised = 0;
        _mixer.Play(_state!.Clips.Count > 0 ? clips.Find(_state.Clips[_variant]) : null, fadeSeconds);
    }

    // A listener may start another clip, so the clip and its time are read anew for each event.
    private void RaiseEvents()
    {
        while (_mixer.Clip is { Events.Count: > 0 } clip)
        {
            var (loop, index) = Math.DivRem(_eventsRaised, clip.Events.Count);
            if ((loop > 0 && !clip.Loops) || _mixer.Time < loop * clip.Length + clip.Events[index].Time)
            {
                return;
            }

            _eventsRaised++;
            EventReached?.Invoke(clip.Events[index].Name);
        }
    }
}
