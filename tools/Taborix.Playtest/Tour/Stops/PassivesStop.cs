/*
 * Recruits two cats, promotes one of them and adds skulls, then opens the upgrade panel to buy
 * from the hero's tab and the gang's. The cats and skulls have to be in place before the panel is
 * opened, as the purchases rely on them.
 */
using MoneyHandler;

namespace Taborix.Playtest.Tour.Stops;

/// <summary>The upgrade panel: the hero's tab, and the gang's with passives on sale, locked and sold out.</summary>
public sealed class PassivesStop() : TourStop("passives")
{
    protected override void Walk()
    {
        Tester.WriteSave(Gang.Save);
        Tester.StartBattle();
        Play("until \"Upgrade\"\nwait 1");
        Tester.Recruit(Gang.Ids[0]);
        Tester.Recruit(Gang.Ids[2]);
        Tester.LeavePlacement();
        Tester.Promote(Gang.Ids[0], 8);
        Tester.Resolve<LootService>().AddResource(ResourceType.Skulls, 75);
        Play("wait 0.6\ntap \"Upgrade\"\nwait 0.7");
        Play("tap \"Buy Auto Attack\"\nwait 0.2\ntap \"Buy Auto Attack\"\nwait 0.4");
        Picture("hero");

        Play("tap \"Gang upgrades\"\nwait 0.3");
        Picture("gang");

        Play("tap \"Buy Double Shot\"\nwait 0.3\nwheel -1.3\nwait 1");
        Picture("bought");
    }
}
