/*
 * Sets up an empty canvas on the stage and turns touches into press, move and release, running
 * frames after each so that the interface can respond.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;

namespace Taborix.Tests.Support;

/// <summary>Gives a test an empty canvas and a finger.</summary>
public abstract class InterfaceTest : StageTest
{
    protected InterfaceTest()
    {
        Canvas = Stage.Root.AddChild(new Canvas("Test"));
    }

    protected static Vector2 Middle => DesignSpace.Center;

    protected Canvas Canvas { get; }

    /// <summary>
    /// With no frames the loop is skipped, leaving a press and a release at one point.
    /// </summary>
    protected void Tap(Vector2 point) => Drag(point, Vector2.Zero, 0);

    protected void Drag(Vector2 from, Vector2 by, int frames = 10)
    {
        Stage.Touch.Press(from);
        RunFrames();
        for (var frame = 1; frame <= frames; frame++)
        {
            // Measured from the start, so the last move lands on from + by; frame 5 of 10 is
            // halfway.
            Stage.Touch.Move(from + by * frame / frames);
            RunFrames();
        }

        Stage.Touch.Release();
        RunFrames();
    }
}
