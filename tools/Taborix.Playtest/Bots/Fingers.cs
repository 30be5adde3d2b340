using Taborix.Engine.UI;
using Tutorial;

namespace Taborix.Playtest.Bots;

/// <summary>A tester's touches at a human pace, and only on what can be pressed.</summary>
public sealed class Fingers(Tester tester)
{
    /// <summary>The time from one tap to the next.</summary>
    public const float BeatSeconds = 0.25f;

    private const float DragSeconds = 0.5f;
    private const float SettlingSeconds = 1.2f;

    public static (Vector2 From, Vector2 To)? ShownGesture => HandUI.Required.Gesture;

    public void Tap(Vector2 point)
    {
        tester.Tap(point);
        tester.Wait(BeatSeconds - 2 * Tester.FrameSeconds);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        tester.Drag(from, to, DragSeconds);
        tester.Wait(BeatSeconds);
    }

    public IEnumerable<Widget> Reachable() => tester.Stage.Interface.TappableWidgets();

    /// <summary>Taps the button with the first of these names that is within reach.</summary>
    public bool TryTap(params string[] names)
    {
        var reachable = Reachable().ToList();
        var button = names.Select(name => reachable.Find(widget => widget.Name == name))
            .FirstOrDefault(found => found is not null);
        if (button is not null)
        {
            Tap(button.ScreenCenter);
        }

        return button is not null;
    }

    /// <summary>Taps a button, and gives whatever it opens the time to appear.</summary>
    public bool TryOpen(string name)
    {
        var isTapped = TryTap(name);
        if (isTapped)
        {
            tester.Wait(SettlingSeconds);
        }

        return isTapped;
    }

    /// <summary>Does what the tutorial's hand shows, if it shows anything.</summary>
    public bool TryFollowHand()
    {
        if (ShownGesture is not var (from, to))
        {
            return false;
        }

        if (from == to)
        {
            Tap(from);
        }
        else
        {
            Drag(from, to);
        }

        return true;
    }
}
