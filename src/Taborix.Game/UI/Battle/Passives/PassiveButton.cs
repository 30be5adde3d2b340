/*
 * Keeps one passive's button in step with its config and passes on a tap only when the passive can
 * be bought. Two facts decide what is seen: whether the passive is locked, open or at its top
 * level, which comes from the config, and whether it is affordable, which the owner supplies
 * through RefreshCanBeUpgraded. Init must run first, as nearly everything reads Passive. After
 * that a level upgrade redraws the whole row, while a change of funds redraws only what depends on
 * affordability.
 */
using Player.Configs;
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Battle;

/// <summary>One passive in the panel: locked, on sale or sold out.</summary>
public sealed class PassiveButton : SceneBehaviour
{
    private SessionWeaponClass _sessionWeaponClass;

    public event Action<IPassiveConfig, SessionWeaponClass>? OnClick;

    public event Action? OnClickNoPayload;

    public required SlabButton Button { get; init; }

    /// <summary>Covers the button's slab while the passive cannot be bought.</summary>
    public required Widget DisabledView { get; init; }

    public required Image Picture { get; init; }

    public required NotificationUi Badge { get; init; }

    public required Label Name { get; init; }

    public required Label HeaderName { get; init; }

    public required Label Description { get; init; }

    public required Label UnlockedLevel { get; init; }

    public required Widget UnlockLevelContainer { get; init; }

    public required Label UnlockLevelText { get; init; }

    public required Widget PriceContainer { get; init; }

    public required Label CostText { get; init; }

    public required Widget SoldOutImage { get; init; }

    public required AttackSpeedReadout Stats { get; init; }

    public IPassiveConfig Passive { get; private set; } = null!;

    public Image BgImage => Button.Surface;

    public bool CanBeUpgradedForResource { get; private set; }

    /// <summary>Whether the passive is on sale, whatever the wallet holds.</summary>
    public bool IsOpen => Passive.AffectedEntityReachTargetLevel && !Passive.AtMaxLevel;

    public bool CanBeUpgraded => IsOpen && CanBeUpgradedForResource;

    /// <summary>Takes the passive on, and makes it forget the last battle.</summary>
    public void Init(IPassiveConfig passive, SessionWeaponClass sessionWeaponClass)
    {
        (Passive, _sessionWeaponClass) = (passive, sessionWeaponClass);
        // The reset comes before the subscription, so it cannot call RefreshPassiveView while the
        // row is half set up.
        passive.ResetLevel();
        passive.OnLevelUpgraded += RefreshPassiveView;
        Button.Clicked += InvokeEvent;
        // Only the hero's rows carry figures on attack speed; in other rows the three labels stay
        // empty.
        if (sessionWeaponClass == SessionWeaponClass.Player)
        {
            Stats.Init();
        }

        SetDescription();
        RefreshPassiveView();
    }

    public void EnableButton() => Button.Interactable = true;

    public void DisableButton() => Button.Interactable = false;

    public void RefreshCanBeUpgraded(bool isAffordable)
    {
        CanBeUpgradedForResource = isAffordable;
        ShowWhetherBuyable();
    }

    public void SetCostFree()
    {
        Passive.SetFree();
        RefreshPassiveView();
    }

    /// <summary>
    /// The config can outlive this row, and its event would go on calling a destroyed button.
    /// </summary>
    protected override void OnDestroyed() => Passive.OnLevelUpgraded -= RefreshPassiveView;

    private void SetDescription()
    {
        Picture.Sprite = Passive.Sprite;
        Name.Text = Passive.Name;
        HeaderName.Text = Passive.HeaderName;
        Description.Text = Passive.Description;
        UnlockLevelText.Text = $"{Passive.TargetUpgradeLevelToUnlockPassive} lvl";
        Button.Name = $"Buy {Passive.Name}";
    }

    private void RefreshPassiveView()
    {
        // Locked wins over sold out, so exactly one of three states holds: locked shows the
        // padlock, open shows the price, and sold out replaces the button with the tick.
        var isLocked = !Passive.AffectedEntityReachTargetLevel;
        var isSoldOut = !isLocked && Passive.AtMaxLevel;
        Picture.IsGreyed = isLocked;
        UnlockLevelContainer.SetActive(isLocked);
        UnlockedLevel.Text = isLocked ? $"Available At Level {Passive.TargetUpgradeLevelToUnlockPassive}" : "";
        PriceContainer.SetActive(IsOpen);
        CostText.Text = Passive.Cost == 0 ? "Free" : $"{Passive.Cost}";
        Button.SetActive(!isSoldOut);
        SoldOutImage.SetActive(isSoldOut);
        // On an upgrade this still uses the last known affordability; PassivesUi, which subscribes
        // after this row, then supplies the new one.
        ShowWhetherBuyable();
        if (_sessionWeaponClass == SessionWeaponClass.Player)
        {
            // His timings change only after the level has risen.
            StartRoutine(Helper.WaitFrame(() => Stats.Refresh(Passive)));
        }
    }

    private void ShowWhetherBuyable()
    {
        DisabledView.SetActive(!CanBeUpgraded);
        Badge.SetShown(CanBeUpgraded);
        CostText.Style = CanBeUpgraded ? Theme.Outlined : Theme.Muted;
        Stats.AddedStats.SetActive(CanBeUpgraded);
    }

    private void InvokeEvent()
    {
        // The button still takes taps while the grey slab covers it, so the check is made here.
        if (CanBeUpgraded)
        {
            OnClick?.Invoke(Passive, _sessionWeaponClass);
            OnClickNoPayload?.Invoke();
        }
    }
}
