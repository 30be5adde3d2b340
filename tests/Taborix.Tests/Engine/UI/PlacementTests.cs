/*
 * Checks where widgets end up on screen, by anchors, by nested layouts and on a canvas placed in
 * the world. Expected rectangles are given as left, bottom, right and top, with y pointing up.
 */
using Taborix.Engine.Graphics;
using Taborix.Engine.UI;
using Taborix.Tests.Support;

namespace Taborix.Tests.Engine.UI;

public sealed class PlacementTests : InterfaceTest
{
    [Fact]
    public void AnchoredChildrenFollowAResizedParentEvenWhileInactive()
    {
        var panel = Canvas.AddChild(new Widget().Sized(400, 200).Docked(Anchor.BottomLeft, 100, 100).Inactive());
        var corner = panel.AddChild(new Widget().Sized(50).Docked(Anchor.TopRight, -10, -10));
        var inner = panel.AddChild(new Widget().Stretched(10, 20, 30, 40));
        // The panel's top right corner is at 100 + 400 and 100 + 200, and the child sits 10 inside
        // it.
        Assert.Equal(new Vector3(490, 290, 0), corner.Position);

        panel.Size = new Vector2(600, 300);

        Assert.Equal(new Vector3(690, 390, 0), corner.Position);
        // The insets count from left, top, right and bottom: 100 + 10, 400 - 20, 700 - 30 and 100
        // + 40.
        Assert.Equal(new Rect(110, 140, 670, 380), inner.ScreenRect);
    }

    [Fact]
    public void NestedLayoutsHugTheirActiveChildren()
    {
        var tall = new Widget().Sized(100, 80);
        var small = new Widget().Sized(40).Pivoted(Anchor.BottomLeft);
        var row = new Row(10) { Hugs = Axes.Both }.With(tall, new Widget().Sized(500).Inactive(), small);
        var grid = new Grid(2, new Vector2(50), new Vector2(10)) { Hugs = Axes.Both, CentersLastRow = true }
            .With(new Widget(), new Widget(), new Widget());
        var column = Canvas.AddChild(new Column(20) { Hugs = Axes.Both, Padding = new Insets(5) })
            .Docked(Anchor.BottomLeft)
            .With(row, grid);

        RunFrames();

        // The row is 100 + 10 + 40 = 150 wide and 80 high, the grid 110 each way. With 5 of
        // padding all round, that makes 160 by 80 + 20 + 110 + 10 = 220. The inactive widget adds
        // neither width nor spacing.
        Assert.Equal(new Vector2(160, 220), column.Size);
        Assert.Equal(new Rect(5, 135, 105, 215), tall.ScreenRect);
        Assert.Equal(new Rect(115, 155, 155, 195), small.ScreenRect);
        // The grid is centred in the column from 25 to 135, and its lone last cell is centred in
        // turn, from 55 to 105.
        Assert.Equal(new Rect(55, 5, 105, 55), ((Widget)grid.Children[2]).ScreenRect);
    }

    [Fact]
    public void AWorldCanvasFollowsTheCameraAndItsZoomButNotItsOwnersTurning()
    {
        var camera = Place(new Camera { HalfHeight = 9 });
        var rat = Stage.Root.AddChild("Rat", new Vector3(3, 0, 10));
        rat.LocalAngles = new Vector3(0, 130, 0);
        var badge = new Button().Sized(100, 20);
        rat.AddChild(new WorldCanvas("Badge") { LocalPosition = Vector3.UnitY }.With(badge));

        // The badge's canvas hangs one unit above the rat, which stands 3 to the right. Turning
        // the rat about the vertical axis must not change that.
        var center = Middle + new Vector2(3, 1) * camera.PixelsPerUnit;
        Assert.Equal(0, Vector2.Distance(center, badge.ScreenCenter), 0.01f);
        Assert.Equal(200, badge.ScreenRect.Width, 0.01f);
        Assert.Null(Stage.Interface.HitAt(center));
    }
}
