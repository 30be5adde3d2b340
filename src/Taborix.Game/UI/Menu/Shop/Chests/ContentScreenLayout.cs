/*
 * Builds the contents window with a fixed set of rows and returns the ContentHandler attached to
 * its canvas. The handler receives the shop tiles, whose info clicks it listens to, and the same
 * row views that stand in the grid, so filling a view changes the window directly.
 */
namespace UI.MainMenu.Shop.Treasures;

/// <summary>Builds the window that lists a chest's contents.</summary>
public static class ContentScreenLayout
{
    private const int Columns = 3;
    /// <summary>
    /// Twelve entries in three columns make four lines. ContentHandler fills the rows by index, so
    /// this is also the largest number of pictures that one chest can list.
    /// </summary>
    private const int RowCount = 12;

    public static ContentHandler Build(IReadOnlyList<LootBoxOfferView> tiles)
    {
        var rows = Enumerable.Range(0, RowCount).Select(_ => Row()).ToList();
        var window = new Popup("May contain", 920f, 1440f, Tone.Purple);
        window.Body.With(
            new Grid(Columns, new Vector2(260f, 284f), new Vector2(20f, 14f)) { Alignment = Anchor.Top }
                .Stretched(0f, 6f, 0f, 100f).With([.. rows.Select(row => row.Owner)]),
            Make.Prose("Items of one kind share their chance.\nThose you own never turn up again.", Theme.SmallSize)
                .AlongBottom(96f));

        return Make.Canvas("Chest contents", Layer.Window).With(window).Add(new ContentHandler
        {
            ContentScreenView = new ContentScreenView(window),
            LootBoxOfferViews = tiles,
            ContentViews = rows,
            ExitButton = window.CloseButton,
            CardSprite = Sprite.Load("icons/card-random"),
        });
    }

    private static ContentView Row()
    {
        // Picture and labels start empty because ContentView.Show writes them for each chest.
        var picture = Make.Icon((Sprite?)null, 170f);
        var count = Make.Text("", Theme.BodySize).Aligned(Anchor.Right).AlongBottom(54f, 2f, 16f);
        var percent = Make.BrownText("", Theme.BodySize).AlongBottom(62f, 10f);
        return Make.Well().Named("Content")
            .With(new Image(Theme.CardFace(Tone.Blue)).AlongTop(196f, 16f, 16f).With(picture, count), percent)
            .Add(new ContentView { Image = picture, CountText = count, PercentText = percent });
    }
}
