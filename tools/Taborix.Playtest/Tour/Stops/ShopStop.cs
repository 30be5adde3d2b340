namespace Taborix.Playtest.Tour.Stops;

/// <summary>
/// The shop from top to bottom, a chest's contents, the purchase sheet and the video chest cooling down.
/// </summary>
public sealed class ShopStop() : TourStop("shop")
{
    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Veteran, ("SoftMoneyData", 1240), ("HardMoneyData", 285)]);
        Tester.OpenPage("Shop");
        Picture("chests");
        Play("tap \"VideoChest contents\"\nwait 0.5");
        Picture("contents");
        Play("tap \"Close\"\nwait 0.5\ntap \"Video chest\"\nwait 7\nrestart");
        Tester.OpenPage("Shop");
        Picture("cooldown");
        Play("drag 540 1000 540 1200 0.3\nwheel -40\nwait 1.5");
        Picture("packs");
        Play("tap \"Gem pack 3\"\nwait 0.5");
        Picture("purchase");
    }
}
