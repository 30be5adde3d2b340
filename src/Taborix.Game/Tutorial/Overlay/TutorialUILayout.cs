using UI.Buttons;

namespace Tutorial;

/// <summary>Builds the tutorial's overlay, with everything on it hidden.</summary>
public static class TutorialUILayout
{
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
            UpperText = hints.AddChild(Hint("", 560f).Tinted(Color.White.WithAlpha(0f))),
            LowerText = hints.AddChild(Hint("", -480f).Tinted(Color.White.WithAlpha(0f))),
            ChooseACat = hints.AddChild(Hint("Choose a cat", -560f).Inactive()),
            PlaceTheCat = hints.AddChild(Hint("Drag the cat to a new place", 560f).Inactive()),
            CircleInsideScreen = hints.AddChild(Shape("tutorial/circle")),
            SquareInsideScreen = hints.AddChild(Shape("tutorial/square")),
            StandardTouchPosition = hints.AddChild(new Widget("Touch position").At(0f, -300f)),
            InfinityHand = hints.Adopt(InfinityHand()),
            Blocker = blocking.AddChild(new Widget("Blocker").Stretched().CatchingPointer().Inactive()),
        });
    }

    private static Label Hint(string text, float y)
    {
        var hint = Make.Text(text, 80f).Sized(960f, 220f).At(0f, y);
        hint.Wraps = true;
        return hint;
    }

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
