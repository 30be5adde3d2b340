/*
 * Checks how presses, taps and drags find their widget and what they set off. The constructor puts
 * a button inside a group in the middle of the canvas and counts its clicks, and the tests then
 * change what surrounds it. Touches go through Stage.Touch or the Tap and Drag helpers, and a
 * press shows on the button only once a frame has run.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Scenes;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.UI;

public sealed class PointerTests : InterfaceTest
{
    private readonly CanvasGroup _group;
    private readonly Button _button;
    private int _clicks;

    public PointerTests()
    {
        _group = Canvas.AddChild(new CanvasGroup().Sized(400));
        // It is the image inside that catches the pointer, so it also appears as the widget under
        // a pointer. The button reaches 100 from the middle each way.
        _button = _group.AddChild(new Button().Sized(200).With(new Image(Color.White).Stretched().CatchingPointer()));
        _button.Clicked += () => _clicks++;
    }

    [Theory]
    [InlineData(90, 1)]
    [InlineData(110, 0)]
    public void AButtonClicksOnlyWhenReleasedInside(float slide, int clicks)
    {
        var looks = new List<bool>();
        _button.StateChanged += () => looks.Add(_button.IsPressed);

        // The button's edge is 100 away, so a slide of 90 ends inside and one of 110 outside.
        // Either way the look changes just twice, to pressed and back.
        Drag(Middle, new Vector2(slide, 0));

        Assert.Equal(clicks, _clicks);
        Assert.Equal([true, false], looks);
    }

    [Theory]
    [InlineData("faded out", 1, 0)]
    [InlineData("switched off", 0, 0)]
    [InlineData("in a dead group", 0, 0)]
    [InlineData("under a higher canvas", 0, 0)]
    [InlineData("in a passable group", 0, 1)]
    [InlineData("scaled away", 0, 1)]
    [InlineData("clipped off", 0, 1)]
    [InlineData("inactive", 0, 1)]
    [InlineData("sent to the back", 0, 1)]
    public void ATapReachesTheButtonOrTheOneBeneathOrNeither(string state, int clicks, int clicksBeneath)
    {
        var beneath = Canvas.AddChild(new Button().Stretched());
        var reached = 0;
        beneath.Clicked += () => reached++;
        beneath.SiblingIndex = 0;
        Action change = state switch
        {
            "faded out" => () => _group.Alpha = 0,
            "switched off" => () => _button.Interactable = false,
            "in a dead group" => () => _group.Interactable = false,
            "under a higher canvas" => () =>
                Stage.Root.AddChild(new Canvas("Over", 1).CatchingPointer()).SiblingIndex = 0,
            "in a passable group" => () => _group.BlocksPointer = false,
            "scaled away" => () => _group.Scaled(0),
            "clipped off" => () => _group.Sized(20).ClipsChildren = true,
            "inactive" => () => _group.SetActive(false),
            _ => () => _group.SiblingIndex = 0,
        };
        change();

        // Off centre by 50 each way: on the 200-wide button, but outside the group once that clips
        // to 20.
        Tap(Middle + new Vector2(50));

        Assert.Equal((clicks, clicksBeneath), (_clicks, reached));
    }

    [Fact]
    public void AButtonHiddenOrLeftWithoutFocusWhileHeldIsLetGoWithoutAClick()
    {
        foreach (var interrupt in new Action[] { () => _group.Interactable = false, () => Stage.Touch.SetFocus(false) })
        {
            // The first interruption switched the group off, so it has to be restored for the
            // second.
            _group.Interactable = true;
            Stage.Touch.Press(Middle);
            RunFrames();
            Assert.True(_button.IsPressed);
            interrupt();
            Stage.Touch.Release();
            RunFrames();
            Assert.Equal((0, false), (_clicks, _button.IsPressed));
        }
    }

    [Fact]
    public void ALevelThatATapLoadsIsBuiltInTheNextFrameLeavingTheTapsFrameToTheCurtain()
    {
        var built = 0;
        _button.Clicked += () => Stage.Levels.Load(() => new SceneObject($"Level {++built}"), () => { });

        Tap(Middle);
        var builtByTheTap = built;
        RunFrames();

        // The tap's own frames only ask for the level, so nothing is built until one more frame
        // has run.
        Assert.Equal((1, 0, 1), (_clicks, builtByTheTap, built));
    }

    [Fact]
    public void AFailingListenerIsLoggedAndTheNextTapWorks()
    {
        void FailOnce()
        {
            // Removes itself before throwing, so only the first tap fails. The counting listener
            // was added earlier and has run by then, hence two clicks.
            _button.Clicked -= FailOnce;
            throw new InvalidOperationException();
        }

        _button.Clicked += FailOnce;
        Tap(Middle);
        Tap(Middle);

        Assert.Equal(2, _clicks);
        Assert.Single(Errors);
        Errors.Clear();
    }

    [Fact]
    public void ADragReportsAllOfItsWayAndWhatItWasDroppedOn()
    {
        var slot = Canvas.AddChild(new Widget().Sized(100).At(0, -500).CatchingPointer());
        var travelled = Vector2.Zero;
        Widget? droppedOn = null;
        slot.Dragged += pointer => travelled += pointer.Delta;
        slot.DragEnded += pointer => droppedOn = pointer.Over;

        // Starts on the slot 500 below and ends on the button. The steps of all 50 frames must add
        // up to the whole way, and releasing over a button that wasn't pressed isn't a click.
        Drag(slot.ScreenCenter, new Vector2(0, 500), frames: 50);

        Assert.Equal(new Vector2(0, 500), travelled);
        Assert.Same(_button.Children[0], droppedOn);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void ACutoutLetsTapsThroughItsHoleOnly()
    {
        var dim = Canvas.AddChild(new Cutout { HoleRoundness = 1 }.Stretched());
        // The round hole has a radius of 50 around a point 40 right of the middle. All three taps
        // below lie on the button, so only the cutout decides.
        dim.Hole.Sized(100).Position = new Vector3(Middle + new Vector2(40, 0), 0);

        Tap(Middle + new Vector2(-40, 0));
        // This is 45 away on both axes, inside the hole's square but about 64 from its centre, so
        // outside the circle.
        Tap(Middle + new Vector2(85, 45));
        Assert.Equal(0, _clicks);
        Tap(Middle + new Vector2(85, 0));
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void TheSurveyReadsWhatIsOnShowAndKnowsWhatIsCovered()
    {
        var caption = _button.AddChild(new Label("Get <sprite=\"icon_coin\", index=0><color=#ffd94d>5</color>", 40));
        Canvas.AddChild(new CanvasGroup { Alpha = 0 }.With(new Label("Faded", 40)));
        Canvas.AddChild(new Label("Away", 40).At(2000, 0));

        // The faded label and the one 2000 to the side aren't on show, which leaves the caption
        // with its tags and picture taken out.
        Assert.Equal("Get 5", Assert.Single(Stage.Interface.VisibleLabels()).PlainText);
        Assert.False(Stage.Interface.IsCovered(caption));
        Assert.Equal([_button], Stage.Interface.TappableWidgets());
        // Stretched over the whole canvas and added last, it covers the caption and takes the taps
        // meant for the button.
        Canvas.AddChild(new Widget().Stretched().CatchingPointer());
        Assert.True(Stage.Interface.IsCovered(caption));
        Assert.Empty(Stage.Interface.TappableWidgets());
    }
}
