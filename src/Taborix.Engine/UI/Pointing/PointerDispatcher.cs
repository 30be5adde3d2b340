/*
 * Follows a touch from Began to Ended and sends its events to the widgets that the layer finds
 * beneath it. Begin records and presses what was hit, Move may turn the press into a drag, and End
 * finishes the drag or the press. The fields carry this state from one Update to the next.
 */
using Taborix.Engine.Input;
using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

/// <summary>Turns each step's touch and wheel into presses, clicks, drags and scrolling.</summary>
internal sealed class PointerDispatcher(InterfaceLayer layer, Touchscreen touch)
{
    /// <summary>A touch that strays less than this is still a tap.</summary>
    private const float DragThresholdPixels = 24;

    /// <summary>A touch on a list that is faster than this only stops it, and presses nothing in it.</summary>
    private const float RushingPixelsPerSecond = 400;

    /// <summary>
    /// The topmost widget where the touch began; a drag's target is sought upwards from here,
    /// wherever the pointer is by then.
    /// </summary>
    private Widget? _touched;
    private Widget? _pressed;
    private Widget? _dragged;
    private Vector2 _start;

    /// <summary>The widget that a press on the given one goes to.</summary>
    public static Widget? PressTarget(SceneObject? hit) =>
        hit is null or Widget { TakesPresses: true } ? (Widget?)hit : PressTarget(hit.Parent);

    public void Update()
    {
        try
        {
            FollowWheel();
            FollowTouch();
        }
        catch (Exception error)
        {
            Log.Error(error, $"A pointer listener failed at \"{_touched}\"");
        }
    }

    private static Widget? DragTarget(SceneObject? hit, Vector2 movement) => hit switch
    {
        null => null,
        Widget widget when widget.TakesDrag(movement) => widget,
        _ => DragTarget(hit.Parent, movement),
    };

    private static ScrollView? ListAt(Widget? hit) =>
        hit?.FindAbove<ScrollView>() is { AnswersPointer: true } list ? list : null;

    private void FollowWheel()
    {
        if (touch.Wheel != 0 && ListAt(layer.HitAt(touch.Position)) is { } list)
        {
            list.TurnWheel(touch.Wheel);
            // A turn that no list takes is left unconsumed.
            touch.ConsumeWheel();
        }
    }

    private void FollowTouch()
    {
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                Begin();
                break;
            case TouchPhase.Moved:
                Move();
                break;
            case TouchPhase.Ended:
                // The last movement is handled before the release, so a swipe that passes the
                // threshold only in its final step is a drag and not a click.
                Move();
                End();
                break;
        }
    }

    private void Begin()
    {
        _start = touch.Position;
        _touched = layer.HitAt(_start);
        _dragged = null;
        var list = ListAt(_touched);
        // The speed is read before the list is stopped below.
        var catchesList = list is not null && MathF.Abs(list.Velocity) > RushingPixelsPerSecond;
        list?.Stop();
        _pressed = !catchesList && PressTarget(_touched) is { AnswersPointer: true } target ? target : null;
        _pressed?.Press(new PointerEvent(_start, Vector2.Zero, _touched));
    }

    private void Move()
    {
        // Once a dragged widget is destroyed neither branch applies, so the same touch starts no
        // other drag.
        var movement = touch.Position - _start;
        if (_dragged is { IsDestroyed: false } && touch.Movement != Vector2.Zero)
        {
            _dragged.Drag(Describe(touch.Movement));
        }
        else if (_dragged is null
            && movement.Length() >= DragThresholdPixels
            && DragTarget(_touched, movement) is { AnswersPointer: true } target)
        {
            _dragged = target;
            var pointer = Describe(movement);
            // Ending the press first leaves _pressed null, so End reports no click. The first Drag
            // carries the whole way from the start, such as 15 across and 20 up for a distance of
            // 25, so the threshold swallows nothing.
            ReleasePress(pointer);
            target.StartDrag(pointer);
            target.Drag(pointer);
        }
    }

    private void End()
    {
        var pointer = Describe(Vector2.Zero);
        if (_dragged is { IsDestroyed: false })
        {
            _dragged.EndDrag(pointer);
        }

        // A click needs the release to lead to the same widget as the press, which must be settled
        // before ReleasePress clears the field.
        var isClick = touch.HasFocus && _pressed is { AnswersPointer: true } && PressTarget(pointer.Over) == _pressed;
        ReleasePress(pointer with { IsClick = isClick });
    }

    private void ReleasePress(in PointerEvent pointer)
    {
        var pressed = _pressed;
        // Cleared before the listener runs, so an exception there leaves no press behind.
        _pressed = null;
        if (pressed is { IsDestroyed: false })
        {
            pressed.Release(pointer);
        }
    }

    private PointerEvent Describe(Vector2 delta) => new(touch.Position, delta, layer.HitAt(touch.Position));
}
