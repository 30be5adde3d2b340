/*
 * Compares where and when a touch began and ended, once its phase is Ended, and writes a swipe
 * direction onto the touch entity if it was long and quick enough.
 */
using Taborix.Engine.Input;

namespace TouchScripts;

/// <summary>Recognises a quick, long touch as a swipe, named after the side that it brings into view.</summary>
public sealed class SwipeReactiveSystem(Contexts contexts)
    : ReactiveSystem<InputEntity>(contexts.input, InputMatcher.TouchPhase)
{
    private const float MinSwipePixels = 100f;
    private const float MaxSwipeSeconds = 0.25f;

    protected override bool Filter(InputEntity touch) => touch.touchPhase.value == TouchPhase.Ended;

    protected override void Execute(InputEntity touch)
    {
        // Points from the end back to the start: a finger going from x 300 to x 150 gives 150,
        // which is Right.
        var back = touch.touchDownPosition.value - touch.touchUpPosition.value;
        var distance = Vector2.Abs(back);
        var seconds = touch.touchEndTime.value - touch.touchStartTime.value;
        // The longer axis alone is measured, and exactly 100 pixels or 0.25 seconds is no swipe.
        if (MathF.Max(distance.X, distance.Y) <= MinSwipePixels || seconds >= MaxSwipeSeconds)
        {
            return;
        }

        var vertical = back.Y > 0f ? SwipeDirection.Up : SwipeDirection.Down;
        var horizontal = back.X > 0f ? SwipeDirection.Right : SwipeDirection.Left;
        touch.ReplaceTouchSwipeDirection(distance.Y > distance.X ? vertical : horizontal);
    }
}
