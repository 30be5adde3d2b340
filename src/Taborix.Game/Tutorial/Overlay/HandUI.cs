/*
 * Loops an animated hand that taps a point or drags between two, driven by static calls that reach
 * the single instance. Tap and Drag each chain Appear, Press and VanishAndLoop into one sequence
 * that repeats without end. Appear stops the former gesture first, so a new call replaces the old
 * one with no Stop in between. Gesture and _handSequence describe the running gesture; StopHand
 * clears the one and kills the other.
 */
namespace Tutorial;

/// <summary>The paw that shows, over and over, where to tap or what to drag. It moves on real time.</summary>
public sealed class HandUI : Singleton<HandUI>
{
    private const int TapCount = 2;
    private const float DelayBeforeActionSeconds = 0.25f;
    private const float PressSeconds = 0.35f;
    private const float FadeSeconds = 0.15f;
    private const float PressedScale = 0.75f;
    private const float DelayBetweenActionsSeconds = 0.4f;
    private const float DelayBeforeRestartSeconds = 0.4f;
    private const float MoveSeconds = 0.7f;
    private const float StopFadeSeconds = 0.075f;
    private const float DraggedAlpha = 0.5f;
    private const float DraggedFadeSeconds = 0.5f;
    private const float HandDegrees = 55f;
    private const float EdgeHandDegrees = 15f;

    /// <summary>Where in the hand's picture the fingertip is.</summary>
    private static readonly Vector2 Fingertip = new(100f / 256f, 1f - 14f / 256f);

    /// <summary>Where a button is pressed, in shares of its size from its centre: beside its label.</summary>
    private static readonly Vector2 PressedSpot = new(0.33f, -0.14f);

    /// <summary>
    /// The pivot is the fingertip, so the tip stays on the target while the hand shrinks for a
    /// press or is turned.
    /// </summary>
    private readonly Image _hand = Make.Icon("icons/hand", 220f).Pivoted(Fingertip);
    private readonly Image _tapFlash = Make.Icon("icons/glow", 260f).Tinted(Theme.Gold.WithAlpha(0f));
    private readonly Image _draggedImage = Make.Icon((Sprite?)null, 190f).Tinted(Color.White.WithAlpha(0f));
    private readonly CanvasGroup _pointer = new CanvasGroup("Tutorial hand").Hidden();
    private Sequence? _handSequence;

    public static HandUI Build()
    {
        var hand = new HandUI();
        hand._pointer.With(hand._tapFlash, hand._draggedImage, hand._hand);
        return Make.Canvas("Hand", Layer.Hand).With(hand._pointer).Add(hand);
    }

    /// <summary>Where the hand is tapping, or the two ends of its drag; null while it rests.</summary>
    public (Vector2 From, Vector2 To)? Gesture { get; private set; }

    /// <summary>
    /// For a target 300 wide and 100 high, the spot is 99 right of the centre and 14 below it. The
    /// overload for a point adds no such offset.
    /// </summary>
    public static void TapAtTarget(Widget target) =>
        TapAtTarget(target.ScreenCenter + target.ScreenRect.Size * PressedSpot);

    public static void TapAtTarget(Vector2 target) => Required.Tap(target);

    public static void TapAndMoveBetweenTargets(Vector2 start, Vector2 target, Sprite? dragged = null) =>
        Required.Drag(start, target, dragged);

    public static void Stop() => Required.StopHand();

    private void Tap(Vector2 target)
    {
        var sequence = Appear(target, target);
        for (var tap = 0; tap < TapCount; tap++)
        {
            Press(sequence).Append(_hand.ScaleTo(1f, PressSeconds));
        }

        VanishAndLoop(sequence, 0f);
    }

    private void Drag(Vector2 start, Vector2 target, Sprite? dragged)
    {
        _draggedImage.Sprite = dragged;
        // Without a sprite the picture fades to 0, so it stays unseen and the steps of the drag
        // are the same.
        VanishAndLoop(
            Press(Appear(start, target))
                .Join(_draggedImage.FadeTo(dragged is null ? 0f : DraggedAlpha, DraggedFadeSeconds))
                .Append(_pointer.MoveTo(new Vector3(target, 0f), MoveSeconds))
                .Pause(DelayBetweenActionsSeconds)
                .Append(_hand.ScaleTo(1f, PressSeconds))
                .Join(_draggedImage.FadeTo(0f, DraggedFadeSeconds)),
            FadeSeconds);
    }

    private Sequence Appear(Vector2 from, Vector2 to)
    {
        StopHand();
        Gesture = (from, to);
        // StopHand has just begun to fade the pointer out. That fade must die, or it would work
        // against the fade-in below.
        _pointer.KillFades();
        _pointer.Alpha = _tapFlash.Alpha = 0f;
        _pointer.Position = new Vector3(from, 0f);

        // To stay on the screen, the arm is steeper near the right edge, and comes from above near the bottom.
        var degrees = from.X > DesignSpace.Width * 0.8f ? EdgeHandDegrees : HandDegrees;
        // A sequence killed in mid-press leaves the hand small, so its scale is set back. Near the
        // bottom, 55 degrees become 125 and 15 become 165.
        _hand.Scaled(1f).Turned(from.Y < Theme.TabBarHeight ? 180f - degrees : degrees);
        return _handSequence = new Sequence().Append(_pointer.FadeTo(1f, FadeSeconds)).Pause(DelayBeforeActionSeconds);
    }

    private Sequence Press(Sequence sequence) => sequence
        .Append(_hand.ScaleTo(PressedScale, PressSeconds))
        .Append(_tapFlash.FadeTo(1f, FadeSeconds))
        .Append(_tapFlash.FadeTo(0f, FadeSeconds));

    /// <summary>
    /// A tap rests 0.4 + 0.4 = 0.8 seconds between rounds, a drag 0.95. Real time keeps the loop
    /// moving while game time stands still.
    /// </summary>
    private void VanishAndLoop(Sequence sequence, float extraSeconds) => sequence
        .Append(_pointer.FadeTo(0f, FadeSeconds))
        .Pause(DelayBetweenActionsSeconds + DelayBeforeRestartSeconds + extraSeconds)
        .Repeat().OnRealTime().BoundTo(Owner);

    /// <summary>
    /// Works with nothing running too. The dragged picture is cleared at once, since a drag cut
    /// short may leave it half visible.
    /// </summary>
    private void StopHand()
    {
        Gesture = null;
        _handSequence?.Kill();
        _draggedImage.Alpha = 0f;
        _pointer.KillFades();
        _pointer.FadeTo(0f, StopFadeSeconds).OnRealTime();
    }
}
