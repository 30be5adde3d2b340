/*
 * Turns a content node into a state machine that an animator steps through. Read takes the
 * parameters first, then the states, then the transitions, because each step looks up names that
 * the earlier ones stored. Parameter names become indices here, and an animator uses these on its
 * own copy of StartValues, so its changing values stay out of this class.
 */
using Taborix.Engine.Content;

namespace Taborix.Engine.Animation;

/// <summary>The states of an animator, its parameters, and the rules that lead from one state to another.</summary>
public sealed class AnimatorController : IContentAsset<AnimatorController>
{
    /// <summary>Stands for "no parameter" where the index of one is expected.</summary>
    internal const int None = -1;

    private readonly List<ControllerState> _states = [];
    /// <summary>
    /// Flags and numbers share one order, and the place in it is the index: flags a and b with a
    /// number c give 0, 1 and 2.
    /// </summary>
    private readonly OrderedDictionary<string, float> _parameters = [];

    private AnimatorController()
    {
    }

    public static string Folder => "controllers";

    /// <summary>The first is the one that an animator starts in.</summary>
    internal IReadOnlyList<ControllerState> States => _states;

    internal IEnumerable<float> StartValues => _parameters.Values;

    public static AnimatorController Read(ContentNode node)
    {
        var controller = new AnimatorController();
        node.OptionalList("flags", flag => flag.AsText()).ForEach(flag => controller._parameters[flag] = 0f);
        foreach (var (name, value) in node.Optional("numbers")?.Fields ?? [])
        {
            controller._parameters[name] = value.AsFloat();
        }

        foreach (var (name, state) in node["states"].Fields)
        {
            controller._states.Add(new ControllerState(
                name,
                state.Optional("clips")?.AsOneOrMore(clip => clip.AsText()) ?? [],
                controller.ReadParameter(state, "variant"),
                controller.ReadParameter(state, "speed"),
                state.Bool("final", false)));
        }

        foreach (var transition in node.Optional("transitions")?.Items ?? [])
        {
            controller.ReadTransition(transition);
        }

        // An animator enters States[0] on its first step, so an empty list must not get through.
        return controller._states.Count > 0 ? controller : throw node.Error("a controller needs a state");
    }

    /// <summary>The controller of clips that are only ever played by name.</summary>
    internal static AnimatorController OneStatePerClip(IEnumerable<string> clips)
    {
        var controller = new AnimatorController();
        // With no parameters and no transitions, an animator stays in the first clip's state until
        // Play names another.
        controller._states.AddRange(clips.Select(clip => new ControllerState(clip, [clip], None, None, false)));
        return controller;
    }

    /// <summary>
    /// An unknown name gives -1, which equals None, so callers must check for it or a misspelt
    /// condition would count as absent.
    /// </summary>
    internal int IndexOfParameter(string name) => _parameters.IndexOf(name);

    internal ControllerState? FindState(string name) => _states.Find(state => state.Name == name);

    private void ReadTransition(ContentNode node)
    {
        var transition = new ControllerTransition(
            ReadState(node["to"]),
            ReadParameter(node, "on"),
            ReadParameter(node, "while"),
            ReadParameter(node, "unless"),
            node.Bool("atEnd", false),
            node.Float("fade", 0f));
        // Without "from", the transition goes to the states that are not final, its own target
        // among them. Appending keeps the order of the content, which is the order in which an
        // animator tries them.
        var sources = node.Optional("from")?.AsOneOrMore(ReadState) ?? _states.FindAll(state => !state.IsFinal);
        sources.ForEach(state => state.Transitions.Add(transition));
    }

    private ControllerState ReadState(ContentNode name) =>
        FindState(name.AsText()) ?? throw name.Error($"there is no state named \"{name.AsText()}\"");

    private int ReadParameter(ContentNode node, string key) =>
        node.Optional(key) is not { } name ? None
        : IndexOfParameter(name.AsText()) is >= 0 and var index ? index
        : throw name.Error($"there is no flag or number named \"{name.AsText()}\"");
}
