/*
 * Checks how pointer events that arrive between frames become at most one touch phase per frame.
 * NextPhase runs a frame before it reads the phase, so each call moves time on.
 */
using Taborix.Engine.Input;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Input;

public sealed class TouchscreenTests : StageTest
{
    [Fact]
    public void AClickWithinOneFrameIsSpreadOverTwo()
    {
        Stage.Touch.Press(Vector2.One);
        Stage.Touch.Release();

        // Both events precede the first frame, yet neither may be lost.
        Assert.Equal([TouchPhase.Began, TouchPhase.Ended, null], [NextPhase(), NextPhase(), NextPhase()]);
    }

    [Fact]
    public void HoveringIsNothingAndLosingTheFocusEndsATouch()
    {
        Stage.Touch.Move(Vector2.One);
        Assert.Null(NextPhase());

        Stage.Touch.Press(Vector2.One);
        Assert.Equal([TouchPhase.Began, TouchPhase.Stationary], [NextPhase(), NextPhase()]);
        Stage.Touch.Move(new Vector2(5, 1));
        // The tuple is evaluated from left to right, so the frame runs before Movement is read:
        // (5, 1) less (1, 1) is (4, 0).
        Assert.Equal((TouchPhase.Moved, new Vector2(4, 0)), (NextPhase(), Stage.Touch.Movement));

        Stage.Touch.SetFocus(false);
        Assert.Equal(TouchPhase.Ended, NextPhase());
    }

    private TouchPhase? NextPhase()
    {
        RunFrames();
        return Stage.Touch.Phase;
    }
}
