/*
 * Runs the battle's shop: it creates the rows, tells each whether it is affordable, sorts them and
 * lights the badges. AddPassives fills one owner's list and hooks up the wallet and the configs;
 * from then on a change in skulls or a level upgrade leads to RefreshPassivesCanBeUpgraded. A tap
 * does not pay or raise a level here: it creates an entity that carries the request, and the
 * result comes back through those same events. The buttons are off from the tap until an upgrade
 * arrives or a frame has passed.
 */
using MoneyHandler;
using Player.Configs;
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Battle;

/// <summary>The shop of passives during a battle: a button for each, and badges that tell what can be bought.</summary>
public sealed class PassivesUi(Template<PassiveButton> template) : SceneBehaviour
{
    private readonly List<PassiveButton> _playerButtons = [];
    private List<PassiveButton> _gangButtons = [];
    private LootService? _lootService;

    public required Widget ParentHeroPassives { get; init; }

    public required Widget ParentGangPassives { get; init; }

    public required NotificationUi MainNotification { get; init; }

    public required NotificationUi PlayerNotification { get; init; }

    public required NotificationUi GangNotification { get; init; }

    /// <summary>
    /// The hero's list is never sorted, so this stays the first passive added for him; it throws
    /// while he has none.
    /// </summary>
    public PassiveButton PlayerAutoAttackUpgrade => _playerButtons[0];

    public IEnumerable<PassiveButton> Buttons => _playerButtons.Concat(_gangButtons);

    public void AddPassives(IEnumerable<PassiveConfig> passives, SessionWeaponClass owner, LootService lootService)
    {
        _lootService = lootService;
        var (parent, buttons) = owner == SessionWeaponClass.Player
            ? (ParentHeroPassives, _playerButtons)
            : (ParentGangPassives, _gangButtons);
        foreach (var passive in passives)
        {
            var button = template.Create(parent);
            button.Init(passive, owner);
            button.OnClick += ProcessPassiveClick;
            passive.OnLevelUpgraded += RefreshPassivesPurchaseState;
            buttons.Add(button);
        }

        RefreshPassivesCanBeUpgraded();
        OrderButtons();
        // Removing before adding leaves one subscription however often this is called, so long as
        // each call brings the same service.
        lootService.OnValueChanged -= RefreshPassivesCanBeUpgraded;
        lootService.OnValueChanged += RefreshPassivesCanBeUpgraded;
    }

    /// <summary>Brings the cats' passives that are on sale to the top, those still to be saved up for first.</summary>
    public void OrderButtons()
    {
        // With 20 skulls, an open passive at 30 comes before an open one at 10, and a locked one
        // after both. False sorts before true, which puts the unaffordable first. The sort makes a
        // new list, so a reference to the old one must not be kept.
        _gangButtons =
        [
            .. _gangButtons
                .OrderByDescending(button => button.IsOpen)
                .ThenBy(button => button.Passive.AffectedEntityReachTargetLevel && button.CanBeUpgradedForResource)
                .ThenBy(button => button.Passive.Cost)
                .ThenBy(button => button.Passive.Level),
        ];
        SiblingIndex(_gangButtons);
        SiblingIndex(_playerButtons);
    }

    /// <summary>The first of the cats' passives that has been unlocked, if any.</summary>
    public PassiveButton? GetTutorialPassiveButton() =>
        _gangButtons.Find(button => button.Passive.AffectedEntityReachTargetLevel);

    // The wallet and the passives outlive the battle.
    protected override void OnDestroyed()
    {
        _lootService?.OnValueChanged -= RefreshPassivesCanBeUpgraded;
        foreach (var button in Buttons)
        {
            button.Passive.OnLevelUpgraded -= RefreshPassivesPurchaseState;
        }
    }

    private static void SiblingIndex(List<PassiveButton> buttons)
    {
        // Each list's parent also holds a hint; giving the rows 0 to n - 1 pushes it to the end.
        foreach (var (index, button) in buttons.Index())
        {
            button.Owner.SiblingIndex = index;
        }
    }

    private void ProcessPassiveClick(IPassiveConfig passive, SessionWeaponClass owner)
    {
        // Keeps a second tap from sending another request before this one has been dealt with.
        foreach (var button in Buttons)
        {
            button.DisableButton();
        }

        Contexts.sharedInstance.game.CreateEntity().AddPassiveUpgradeInvoker(passive, owner);
        StartRoutine(Helper.WaitFrame(FinishPurchase));
    }

    private void FinishPurchase()
    {
        // A refused payment raises no level, so nothing else would wake the buttons.
        EnableButtons();
        OrderButtons();
    }

    private void EnableButtons()
    {
        foreach (var button in Buttons)
        {
            button.EnableButton();
        }
    }

    private void RefreshPassivesPurchaseState()
    {
        EnableButtons();
        RefreshPassivesCanBeUpgraded();
    }

    private void RefreshPassivesCanBeUpgraded(ResourceType type, int value)
    {
        if (type == ResourceType.Skulls)
        {
            RefreshPassivesCanBeUpgraded();
        }
    }

    private void RefreshPassivesCanBeUpgraded()
    {
        Refresh(_playerButtons);
        Refresh(_gangButtons);
        TryShowNotifications();

        void Refresh(List<PassiveButton> buttons)
        {
            foreach (var button in buttons)
            {
                button.RefreshCanBeUpgraded(CanBeUpgradedForResources(button.Passive));
            }
        }
    }

    /// <summary>
    /// Without a service the comparison is with null, which gives false.
    /// </summary>
    private bool CanBeUpgradedForResources(IPassiveConfig passive) =>
        _lootService?.GetResourceCount(passive.ResourceToSubtract) >= passive.Cost;

    private void TryShowNotifications()
    {
        // Reads the flags that Refresh has just set, so it has to run after both lists are done.
        var forHero = _playerButtons.Exists(button => button.CanBeUpgraded);
        var forGang = _gangButtons.Exists(button => button.CanBeUpgraded);
        PlayerNotification.SetShown(forHero);
        GangNotification.SetShown(forGang);
        MainNotification.SetShown(forHero || forGang);
    }
}
