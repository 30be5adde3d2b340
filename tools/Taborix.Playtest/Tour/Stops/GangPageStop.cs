namespace Taborix.Playtest.Tour.Stops;

/// <summary>The gang page: an upgrade, a cat that is short of cards, its friend's story and an empty crate.</summary>
public sealed class GangPageStop() : TourStop("cats")
{
    protected override void Walk()
    {
        Tester.WriteSave(
        [
            .. Saves.Rich,
            ("HansGunner_cardsAmount", 9),
            ("UnlockState_KingBruiser", 1),
            ("UnlockState_EveSpear", 1),
            ("KingBruiser_upgradeLevel", 6),
            ("KingBruiser_cardsAmount", 30),
        ]);
        Tester.OpenPage("Gang");
        Tester.Wait(1f);
        Picture("upgradable");
        Play("tap \"Upgrade\"\nwait 0.2");
        Picture("upgrading");
        Play("tap \"King card\"\nwait 2");
        Picture("short-of-cards");
        Play("tap \"Friends book\"\nwait 0.5");
        Picture("friend");
        Play("tap \"Close\"\nwait 0.5\ntap \"Next crate\"\nwait 1");
        Picture("empty-crate");
    }
}
