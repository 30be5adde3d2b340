/*
 * Opens each of the four offers from the menu and buys through it, with a picture at each stage.
 * Only one offer is open at a time: Open taps its button in the menu, and Switch closes the
 * current one first. The trail is finished from a second save, whose kill count is raised from 640
 * to 1000 and whose quest is set to available, so that its step can be claimed without fighting.
 */
using PlayerOffers;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The four timed offers, each from untouched to completed.</summary>
public sealed class OffersStop() : TourStop("offers")
{
    private const string QuestKey = "Quest_Achievements.Events.AnyKill";
    private const string KillsKey = $"{QuestKey}_CascadeElement";

    protected override void Walk()
    {
        Tester.WriteSave([.. Saves.Veteran, (KillsKey, 640f)]);
        Play("until \"PLAY\"\nwait 2.5");
        Picture("buttons");
        Open("Shogun");
        Picture("clothes");
        Play("tap \"About item 1\"\nwait 0.3");
        Picture("clothes-tooltip");
        // The tooltip has to go before Switch taps "Close" on the offer itself.
        Play("tap \"Close tooltip\"\nwait 0.3");

        Switch("Starter");
        Picture("starter");
        Buy("Buy bundle 1");
        Picture("starter-half-bought");
        Buy("Buy bundle 2");
        Picture("starter-completed");

        Switch("Gems x2");
        Picture("gems");
        Buy("Buy gems 3");
        Picture("gems-one-bought");
        Buy("Buy gems 1");
        Buy("Buy gems 2");
        Picture("gems-completed");

        Switch("Shogun");
        // These items are taken with a single tap, so Buy, which expects a second button, is not
        // used for them.
        Play("tap \"Buy item 1\"\nwait 0.5\ntap \"Buy item 2\"\nwait 3");
        Picture("clothes-last-free");
        Play("tap \"Buy item 3\"\nwait 3");
        Picture("clothes-claimable");
        Play("tap \"Collection reward\"\nwait 3");
        Picture("clothes-claimed");

        Switch("Trail");
        Picture("cascade");
        Play("tap \"Take step 1\"\nwait 3");
        Picture("cascade-video");
        Play("tap \"Watch step 2\"\nwait 9");
        Picture("cascade-quest");

        Tester.WriteSave([(KillsKey, 1000f), ($"{QuestKey}_unlockState", (int)CascadeOfferState.Available)]);
        Play("until \"PLAY\"\nwait 1");
        Open("Trail");
        Play("tap \"Claim\"\nwait 0.5");
        Buy("Take step 4");
        Play("tap \"Take step 5\"\nwait 0.5");
        Buy("Take step 6");
        Picture("cascade-completed");
        Play("tap \"Close\"\nwait 0.5");
        Picture("buttons-completed");
    }

    private void Open(string offer) => Play($"tap \"{offer}\"\nwait 1");

    /// <summary>
    /// Needs an offer to be open already, since it starts by tapping "Close".
    /// </summary>
    private void Switch(string offer)
    {
        Play("tap \"Close\"\nwait 0.5");
        Open(offer);
    }

    /// <summary>
    /// Taps twice: the offer's own button, then the "Buy" that confirms it. The 3 seconds let the
    /// purchase finish before the next picture or tap.
    /// </summary>
    private void Buy(string button) => Play($"tap \"{button}\"\nwait 0.5\ntap \"Buy\"\nwait 3");
}
