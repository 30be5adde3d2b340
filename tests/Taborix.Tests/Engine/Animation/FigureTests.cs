/*
 * Checks how a Figure plays and queues clips, applies skins and reports faults in its sheet. Most
 * tests pass the Cat sheet, or a damaged variant of it, to Show, which loads it from a temporary
 * folder and adds the figure to the stage. Time then passes only through RunSeconds.
 */
using Taborix.Engine.Animation.Figures;
using Taborix.Engine.Content;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.Animation;

public sealed class FigureTests : StageTest
{
    private const string Cat = """
        size: 100
        skins: [kitten, knight, king]
        parts:
          body: { at: [0, 10], parts: { hat: { size: 9, skins: { knight: particles/star } } } }
        clips:
          create: { seconds: 1, parts: { body: { move: { 0: [-100, 0], 1 linear: [0, 0] } } } }
          idle: { seconds: 0.5 }
        """;

    [Fact]
    public void AQueuedClipTakesOverBeforeTheFirstCallsBack()
    {
        var cat = Show(Cat);
        var heard = new List<string?>();
        // The game's time scale is zero, yet the clip below must still advance, so figures may not
        // depend on scaled time.
        GameTime.Scale = 0;
        cat.Speed = 2;
        cat.Play("create", completed: () => heard.Add(cat.ClipName));
        cat.Queue("idle", loop: true);
        // The first key applies as soon as Play is called: the move of (-100, 0) is added to the
        // resting place (0, 10).
        Assert.Equal(new Vector2(-100, 10), cat.Part("body").AnchoredPosition);

        RunSeconds(0.25f);
        // A quarter of a second at speed 2 is half a second of the clip, which is halfway along
        // the linear move from -100 to 0.
        Assert.Equal(-50, cat.Part("body").AnchoredPosition.X, 0.1f);

        RunSeconds(3);
        // The callback records the clip name it sees. A single "idle" shows that the queued clip
        // had already taken over and that the callback ran once.
        Assert.Equal(["idle"], heard);
        Assert.True(cat.IsPlaying);
    }

    [Fact]
    public void AReplacedClipNeverCallsBack()
    {
        var cat = Show(Cat);
        cat.Play("create", completed: () => Assert.Fail("replaced while playing"));
        cat.Queue("idle", completed: () => Assert.Fail("replaced while queued"));
        RunSeconds(0.5f);

        // Play must discard both the running clip and the queued one, or one of their callbacks
        // would fail the test.
        cat.Play("idle");
        RunSeconds(3);

        Assert.False(cat.IsPlaying);
        // The body was halfway through its move when replaced. Since idle does not move it, it
        // must return to its resting place.
        Assert.Equal(new Vector2(0, 10), cat.Part("body").AnchoredPosition);
    }

    [Theory]
    [InlineData(1, null)]
    [InlineData(2, "particles/star")]
    [InlineData(9, "particles/star")]
    public void ASkinKeepsWhatTheOnesBeforeItAdded(int skin, string? hat)
    {
        // Skins count from 1, so 2 is the knight that adds the hat's picture. The king, who comes
        // later, defines none, and 9 lies beyond the three skins; the hat must still show there.
        var cat = Show(Cat);

        cat.Skin = skin;

        Assert.Equal(hat, cat.Part("hat").Children.OfType<Image>().Single().Sprite?.Name);
    }

    [Theory]
    [InlineData("{ body: { move", "{ tail: { move", "line 6, clips.create.parts.tail")]
    [InlineData("1 linear", "1 wobbly", "the name of an easing")]
    [InlineData("{ knight:", "{ queen:", "line 4, parts.body.parts.hat.skins.queen")]
    public void AFaultySheetNamesThePlace(string sound, string faulty, string message) =>
        Assert.Contains(message, Assert.Throws<ContentException>(() => Show(Cat.Replace(sound, faulty))).Message);

    [Fact]
    public void TheShippedFiguresCanBeBuilt() =>
        Assert.NotEmpty(Stage.Root.AddChild(new Figure("glow")).Children);

    private Figure Show(string yaml)
    {
        // The folder is removed even when a faulty sheet makes loading throw, which the fault
        // tests rely on.
        var folder = Directory.CreateTempSubdirectory();
        try
        {
            File.WriteAllText(Path.Combine(folder.CreateSubdirectory(FigureSheet.Folder).FullName, "cat.yaml"), yaml);
            var sheet = new ContentLibrary(new ContentFiles(folder.FullName)).Load<FigureSheet>("cat");
            return Stage.Root.AddChild(new Figure(sheet));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
