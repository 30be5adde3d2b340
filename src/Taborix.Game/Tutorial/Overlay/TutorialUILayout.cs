using UI.Buttons;

namespace Tutorial;

/// <summary>Builds the tutorial's overlay, with everything on it hidden.</summary>
public static class TutorialUILayout
{
    // The hints keep to strips in which no lesson has anything to show. The upper one lies over the battle's status
    // row; in the menu it would hide the headings at the top of the pages, so the menu's lessons have one of their
    // own above the tab bar. That one keeps clear of the selected tab, whose icon and badge stand above the bar, and
    // of the row of dots and the line of help that pages keep just above the tabs, so as to cut none of them.
    private const float UpperY = 806f;
    private const float LowerY = -690f;
    private const float HintHeight = 120f;
    private const float MenuHintBottom = 320f;
    private const float MenuY = MenuHintBottom + HintHeight / 2f - DesignSpace.Height / 2f;

    /// <summary>Where the fingertip is in the picture of the hand.</summary>
    private static readonly Vector2 Fingertip = new(0.39f, 0.95f);

    public static TutorialUI Build()
    {
        var hints = Make.Canvas("Tutorial hints", Layer.Hand);
        var blocking = Make.Canvas("Tutorial blocking", Layer.Blocker);
        var root = new SceneObject("Tutorial overlay");
        root.AddChild(hints);
        root.AddChild(blocking);
        return root.Add(new TutorialUI
        {
            UpperText = hints.AddChild(Hint("", UpperY).Hidden()),
            LowerText = hints.AddChild(Hint("", LowerY).Hidden()),
            MenuText = hints.AddChild(Hint("", MenuY).Hidden()),
            ChooseACat = hints.AddChild(Hint("Choose a cat", LowerY).Inactive()),
            PlaceTheCat = hints.AddChild(Hint("Drag the cat to a new place", UpperY).Inactive()),
            CircleInsideScreen = hints.AddChild(Shape("tutorial/circle")),
            SquareInsideScreen = hints.AddChild(Shape("tutorial/square").At(0f, 200f)),
            StandardTouchPosition = hints.AddChild(new Widget("Touch position").At(0f, -300f)),
            InfinityHand = hints.Adopt(InfinityHand()),
            Blocker = blocking.AddChild(new Widget("Blocker").Stretched().CatchingPointer().Inactive()),
        });
    }

    private static CanvasGroup Hint(string text, float y) => new CanvasGroup("Hint").Sized(1056f, HintHeight).At(0f, y)
        .With(Make.Panel(Tone.Night).Stretched(), Make.Text(text, 68f).Tinted(Theme.Gold).Stretched(36f, 8f, 36f, 0f));

    private static Image Shape(string sprite)
    {
        var shape = new Image(Sprite.Load(sprite)) { IsDrawn = false };
        shape.UseNativeSize();
        return shape;
    }

    private static MoveToAttack InfinityHand()
    {
        var hand = Make.Icon("icons/hand", 220f).Pivoted(Fingertip);
        var group = new CanvasGroup("Infinity hand").At(0f, -260f).Hidden().Inactive()
            .With(Make.Icon("tutorial/infinity", 600f), hand);
        return group.Add(new MoveToAttack(group, hand));
    }
}
