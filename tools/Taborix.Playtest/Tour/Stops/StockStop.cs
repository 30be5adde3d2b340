namespace Taborix.Playtest.Tour.Stops;

/// <summary>The stock page with every item owned: each tab, an item in mid-drag, and the hero dressed.</summary>
public sealed class StockStop() : TourStop("stock")
{
    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Rich, .. Saves.AllItems]);
        Tester.OpenPage("Stock");
        Picture("weapons");
        Play("press \"Moon Glaive\"\nmove 500 1000\nmove 330 1330");
        Picture("dragging");
        Play("release\ntap \"Armor tab\"\nwait 0.5\ndrag \"Shogun Armor\" \"Equipment\" 0.3\nwait 1");
        Picture("armor");
        Play("tap \"Helmets tab\"\nwait 0.5\ndrag \"Shogun Helm\" \"Equipment\" 0.3\nwait 1");
        Picture("helmets");
    }
}
