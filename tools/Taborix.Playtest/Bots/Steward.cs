/*
 * Builds the errands as lazy sequences, in which a tap happens only when the consumer asks for the
 * next element. Goals come first, then the wheel, chests, gang and clothes, so what is claimed
 * early can be spent later. Visits open a page and then run its business, and repeated moves stop
 * at the first failure. Since other moves may come between two elements, each step looks for its
 * button anew.
 */
using Player.Configs;
using SessionWeapon.Configs;
using Taborix.Game.UI.Menu;

namespace Taborix.Playtest.Bots;

/// <summary>
/// What the bot does between battles, with no purchase and no video. Each errand is a sequence that pauses after
/// every move, so that a lesson or a pop-up can be seen to in between.
/// </summary>
public sealed class Steward(Tester tester, Fingers fingers)
{
    private const int MostRepeats = 60;
    private const int PerksBeforeChests = 6;
    private const float SpinSeconds = 12f;

    private static readonly (ItemSlotType Slot, string Tab)[] Wardrobe =
        [(ItemSlotType.Weapon, "Weapons tab"), (ItemSlotType.Armor, "Armor tab"), (ItemSlotType.Helmet, "Helmets tab")];

    public IEnumerable<bool> Errands() =>
        ClaimGoals().Concat(SpinWheel()).Concat(BuyChests()).Concat(TendGang()).Concat(Dress());

    private static float Worth(ItemConfig item) =>
        item.GetBonus(StatType.Damage)
        + 3f * item.GetBonus(StatType.AttackDistance)
        + 50f * (item.GetBonus(StatType.CritChance) + item.GetBonus(StatType.Leadership));

    private static IEnumerable<bool> While(Func<bool> move) =>
        Enumerable.Range(0, MostRepeats).Select(_ => move()).TakeWhile(isMade => isMade);

    private IEnumerable<bool> Visit(string button, IEnumerable<bool> business)
    {
        // The result is yielded but not checked, so the business is tried even if the button was
        // out of reach.
        yield return fingers.TryOpen(button);
        foreach (var move in business)
        {
            yield return move;
        }
    }

    private IEnumerable<bool> ClaimGoals()
    {
        // Nothing is claimed here: the taps are made anew under each of the tabs below.
        var claims = While(() => fingers.TryOpen("Claim"));
        var quests = claims.Concat(Visit("Key chest", []));
        return Visit("Map tab", [])
            .Concat(Visit("Quests", Visit("Daily tab", quests)))
            .Concat(Visit("Weekly tab", quests))
            .Concat(Visit("Trophies tab", claims))
            .Concat(Visit("Close", []));
    }

    // Gems go to the wheel for the first few perks, and to chests after that.
    private IEnumerable<bool> SpinWheel() => Visit(
        "Skills tab",
        While(() => TrySpin("Spin for coins") || (HasPerksToWin() && TrySpin("Spin for gems"))));

    private bool HasPerksToWin() =>
        tester.Resolve<PlayerConfig>() is var hero && hero.CheckForPlayerGetPerks() < PerksBeforeChests;

    private bool TrySpin(string button) =>
        fingers.TryTap(button) && tester.WaitFor(() => tester.Sees("Take upgrade"), SpinSeconds);

    private IEnumerable<bool> BuyChests() => Visit("Shop tab", While(() => fingers.TryOpen("Buy Epic Chest")));

    private IEnumerable<bool> TendGang()
    {
        var catalog = tester.Resolve<SessionWeaponCatalog>();
        var pride = tester.Resolve<MainMenuUI>().GetWeaponCardPage()!.PrimeButton.Button.Name;
        yield return fingers.TryOpen("Gang tab");
        foreach (var cat in catalog.AllSessionWeapons.Where(cat => cat.UnlockState != UnlockState.Locked))
        {
            yield return fingers.TryOpen($"{cat.Class} card");
            // Upgrading goes on until the cat allows no more or the button is out of reach.
            while (cat.CanBeUpgraded && fingers.TryOpen("Upgrade"))
            {
                yield return true;
            }

            // A cat already selected is left alone, and none is added once the gang is full.
            if (cat.UnlockState != UnlockState.Selected
                && catalog.SelectedWeaponsCount < tester.Resolve<PlayerConfig>().MaxGangSize)
            {
                yield return fingers.TryTap(pride);
            }
        }
    }

    private IEnumerable<bool> Dress()
    {
        var items = tester.Resolve<ItemsCatalog>().Items;
        yield return fingers.TryOpen("Stock tab");
        foreach (var (slot, tab) in Wardrobe)
        {
            var best =
                items.Where(item => item.SlotType == slot && item.UnlockState != UnlockState.Locked).MaxBy(Worth);
            // Null, when nothing is owned for the slot, and an item already selected both fail
            // this pattern.
            if (best is { UnlockState: UnlockState.Available })
            {
                yield return fingers.TryOpen(tab);
                // The drag runs when the sequence is resumed, after the pause that follows opening
                // the tab.
                fingers.Drag(tester.Locate(best.Name), tester.Locate("Equipment"));
            }
        }
    }
}
