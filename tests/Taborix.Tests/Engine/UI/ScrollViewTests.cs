/*
 * Exercises a scroll view through simulated touches on a canvas, with a second control, the scroll
 * bar, joined to it in one test. The constructor fills a column with forty buttons and lets frames
 * pass so that layout is settled before a test acts. Each test then drags, taps or turns the wheel
 * and reads the column's offset, the scroll position, the velocity and the shared click count.
 */
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.UI;

public sealed class ScrollViewTests : InterfaceTest
{
    /// <summary>
    /// Forty rows of 200 make 8000 units inside a view 1000 high, so a drag from the top has plenty
    /// of room to coast.
    /// </summary>
    private readonly Column _rows = new() { StretchesChildren = true };
    private readonly ScrollView _list;
    private int _clicks;

    public ScrollViewTests()
    {
        for (var i = 0; i < 40; i++)
        {
            _rows.AddChild(new Button { Height = 200 }).Clicked += () => _clicks++;
        }

        _list = Canvas.AddChild(new ScrollView(_rows).Sized(600, 1000));
        RunFrames();
    }

    [Fact]
    public void ADragBegunOnAButtonScrollsCoastsAndStopsExactlyEvenWhileTimeStands()
    {
        // Stopped game time must not freeze the list, so coasting has to run on another clock.
        GameTime.Scale = 0;
        Drag(Middle, new Vector2(0, 300));
        var released = _rows.AnchoredPosition.Y;
        Assert.Equal(300, released, 40f);
        Assert.True(_list.Velocity > 0);

        RunSeconds(2);

        // No click may come from the drag, although it began on a button.
        Assert.Equal((0, 0), (_list.Velocity, _clicks));
        Assert.InRange(_rows.AnchoredPosition.Y, released + 200, released + 800);
        Tap(Middle);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void ATapOnARushingListStopsItAndPressesNothing()
    {
        Drag(Middle, new Vector2(0, 400));
        Tap(Middle);

        Assert.Equal((0, 0), (_list.Velocity, _clicks));
    }

    [Fact]
    public void PulledPastItsTopTheListSpringsBack()
    {
        Drag(Middle, new Vector2(0, -400));
        // A pull of 400 moves the rows by 160 at the most, since the list resists beyond its end.
        Assert.InRange(_rows.AnchoredPosition.Y, -160, -20);

        RunSeconds(1);

        Assert.Equal((0, 1, 0), (_rows.AnchoredPosition.Y, _list.ScrollPosition, _list.Velocity));
    }

    [Fact]
    public void ThePositionCountsRowsAddedInTheSameFrame()
    {
        var last = _rows.AddChild(new Widget { Height = 300 });

        // Position 1 is the top and 0 the bottom. The new row can line up with the view's lower
        // edge only if its 300 units are counted before any frame has run.
        _list.ScrollPosition = 0;

        Assert.Equal(_list.ScreenRect.Min, last.ScreenRect.Min);
    }

    [Theory]
    [InlineData(540, true)]
    [InlineData(50, false)]
    public void TheWheelScrollsTheListUnderThePointerAndIsOtherwiseLeftAlone(float x, bool isTaken)
    {
        Stage.Touch.Move(Middle with { X = x });
        Stage.Touch.TurnWheel(-2);
        RunFrames();

        // A turn that is taken is used up and reads 0; otherwise the -2 stays for others to read.
        Assert.Equal(isTaken ? 0 : -2, Stage.Touch.Wheel);
        Assert.Equal(isTaken, _list.ScrollPosition < 1);
    }

    [Fact]
    public void DraggingTheBarMovesTheListAndTheHandleFollows()
    {
        var handle = new Widget();
        var bar = Canvas.AddChild(new ScrollBar(_list, new Widget(), handle).Sized(40, 1000).At(400, 0));
        RunFrames();

        // The drag is as long as the whole bar, so the position must stop at 0 instead of
        // overshooting.
        Drag(handle.ScreenCenter, new Vector2(0, -1000));

        Assert.Equal(0, _list.ScrollPosition);
        Assert.Equal(bar.ScreenRect.Min, handle.ScreenRect.Min);
    }
}
