namespace Taborix.Playtest.Tour.Stops;

/// <summary>The comic of the first launch: its page as it fills, and the last panel.</summary>
public sealed class ComicStop() : TourStop("comic")
{
    protected override void Walk()
    {
        Tester.Until("Skip");
        Tester.Wait(5.2f);
        Picture("night-falls");
        Tester.Wait(2f);
        Picture("page");
        Tester.Until("Tap to continue");
        Tester.Wait(1f);
        Picture("last-panel");
    }
}
