/*
 * Checks the visual helpers by running simulated seconds and reading the scene in between: icons
 * flying to a counter, panels fading, text bending along a curve and models flashing when hit.
 * Several tests set GameTime.Scale to zero to show that the effect runs on real time.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.Graphics.Models;
using Taborix.Engine.Scenes;
using Taborix.Engine.Timing;
using Taborix.Engine.UI;
using Taborix.Game.Core.Services;
using Taborix.Tests.Support;

namespace Taborix.Tests.Game.Core.Services;

public sealed class VisualHelperTests : StageTest
{
    /// <summary>
    /// 5 goes out as five icons of 1. For 30 there are 12 icons: 2 each leaves 6 over, and 2 + 6
    /// makes the largest share of 8. Zero sends no icon.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(5, 5, 1)]
    [InlineData(30, 12, 8)]
    public void FlyingIconsBringTheWholeAmountWhileGameTimeStands(int amount, int icons, int largestShare)
    {
        var canvas = Stage.Root.AddChild(new Canvas("Test"));
        var counter = new Counter(canvas.AddChild("Counter", new Vector3(300f, 800f, 0f)), []);
        GameTime.Scale = 0f;

        Helper.FlyResourceSequence(Vector3.One, counter, FlyResource.Template, null, amount, Place(new Pool()));
        RunSeconds(0.7f);
        Assert.Empty(counter.Shares);
        // At 0.7 seconds the first icon is at the counter but has not paid in; by 1.1 all have,
        // and the icons are gone. Take(1) lets the case without icons pass.
        Assert.All(counter.Transform.Children.Take(1), icon => Assert.True(icon.LocalPosition.Length() < 0.1f));
        RunSeconds(0.4f);

        Assert.Equal((amount, icons), (counter.Shares.Sum(), counter.Shares.Count));
        Assert.Equal(largestShare, counter.Shares.DefaultIfEmpty().Max());
        Assert.Empty(counter.Transform.Children);
    }

    [Fact]
    public void PanelTakesClicksFromTheEndOfShowingToTheStartOfHiding()
    {
        var panel = Stage.Root.AddChild(new Canvas("Panel"));
        // Hide adds 1 and Show adds 10, so the sum tells which callbacks ran.
        var calls = 0;
        GameTime.Scale = 0f;

        panel.Hide(0.3f, 0.5f, () => calls++);
        // Still inside the 0.5 second delay, so the panel stays opaque and takes clicks; 0.2
        // seconds later the fade has begun and clicks pass through.
        RunSeconds(0.4f);
        Assert.Equal((1f, true), (panel.Alpha, panel.BlocksPointer));
        RunSeconds(0.2f);
        Assert.False(panel.BlocksPointer);

        panel.Show(callback: () => calls += 10);
        Assert.Equal((1f, false, 0), (panel.Alpha, panel.Interactable, calls));
        // The refused call must leave the running Show alone, which still ends and calls back. The
        // total of 10, not 11, shows that the interrupted Hide never reported.
        Assert.Throws<ArgumentException>("delay", () => panel.Hide(0f, -1f));
        RunSeconds(1f);
        Assert.Equal((1f, true, 10), (panel.Alpha, panel.Interactable, calls));

        // Without a delay the fade begins with the call, before any tween has played.
        panel.Hide(0.3f);
        Assert.Equal((false, false), (panel.Interactable, panel.BlocksPointer));
        panel.Show();
        RunFrames();

        // A duration of zero still waits out its delay instead of hiding at once.
        panel.Hide(0f, 0.5f);
        Assert.Equal(1f, panel.Alpha);
    }

    [Fact]
    public void BentTextFollowsTheSlopeAndBendsOnlyOnce()
    {
        var label = Stage.Root.AddChild(new Label("HHHHH", 60f));
        var baseline = label.Glyphs[0].Quad.BottomLeft.Y;
        var bender = label.Add(new WrapRichText(label) { CurveScale = 30f });

        RunFrames();
        // Asks for the bend again after the frames have run. A bend on top of a bend would lift
        // the middle glyph beyond the 30 of CurveScale.
        bender.WarpText();

        var (first, middle, last) = (label.Glyphs[0].Quad, label.Glyphs[2].Quad, label.Glyphs[4].Quad);
        Assert.Equal(baseline + 30f, middle.BottomLeft.Y, tolerance: 0.1f);
        // The first glyph is tilted along the rising curve, not just lifted, and the last one
        // mirrors it.
        Assert.True(first.BottomRight.Y > first.BottomLeft.Y + 5f);
        Assert.Equal(first.BottomRight.Y, last.BottomLeft.Y, tolerance: 0.1f);
    }

    [Fact]
    public void SecondHitRestartsTheFlashAndTheLightStillGoesOut()
    {
        var renderer = Place(new ModelRenderer(Stage.Content.Load<Model>("rats/base")));
        var flasher = renderer.Owner.Add(new Flasher(Color.White, 0.2f, renderer));

        flasher.DoFlash();
        RunSeconds(0.3f);
        flasher.DoFlash();
        // 0.5 seconds after the first hit but only 0.2 after the second, so full brightness here
        // belongs to the restarted flash.
        RunSeconds(0.2f);
        Assert.Equal(1f, renderer.Emission.R, tolerance: 0.01f);
        RunSeconds(0.3f);

        Assert.Equal(Color.Clear, renderer.Emission);
    }

    /// <summary>
    /// Keeps each payment as its own entry, so a test can check the number of icons as well as the
    /// sum.
    /// </summary>
    private sealed record Counter(SceneObject Transform, List<int> Shares) : IResourceCounter
    {
        public void UpdateResourceUiView(int amount) => Shares.Add(amount);
    }
}
