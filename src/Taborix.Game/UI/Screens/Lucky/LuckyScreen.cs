/*
 * Decides on bonus rewards and shows them in reusable slots. CheckLucky rolls, fills the slots and
 * grants the bonuses at once; if it returns true, InvokeLucky can present what the slots hold.
 * GrowIn then animates the parts, and Collect sends the bonuses flying, closes the screen and
 * calls back. The stored callback marks a presentation as open, so Collect and Withdraw both clear
 * it.
 */
using _Tools.PersistentValues;
using MoneyHandler;
using Player.Configs;
using Taborix.Engine.Audio;
using UI.MainMenu.UnlockedScreens;

namespace UI.Windows.Screens;

/// <summary>Rolls the hero's luck after a chest or a battle, grants the bonuses, and then presents them.</summary>
public sealed class LuckyScreen(PlayerConfig playerConfig, UnlockedRewardHandler rewardHandler, Pool pool)
    : SceneBehaviour
{
    private const float GemBonusChance = 0.1f;
    private const float OpeningDelaySeconds = 1.2f;
    private const float FadeInSeconds = 0.1f;
    private const float GrowSeconds = 0.25f;
    private const float SlotSeconds = 0.15f;
    private const float FadeOutSeconds = 0.15f;
    private const float FlightSeconds = 1.5f;

    /// <summary>
    /// Kept in the save, so it outlives a restart. The class name is part of the key, and renaming
    /// the class would leave a stored guarantee unread.
    /// </summary>
    private readonly BoolDataValueSavable _guaranteeLucky = new($"{nameof(LuckyScreen)}_guaranteeLucky");
    /// <summary>
    /// Slots are cleared and refilled but not removed, so the list grows to the largest number of
    /// bonuses shown so far.
    /// </summary>
    private readonly List<LuckyRewardUi> _rewardSlots = [];
    private Action? _doOnCloseLuckyWindow;
    private bool _isLuckyDisabled;

    public event Action? OnShowLuckyScreen;

    public event Action? OnHideLuckyScreen;

    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>All that is seen, which fades at the click so that the bonuses can be seen landing behind it.</summary>
    public required CanvasGroup HideWindow { get; init; }

    public required Widget LuckyText { get; init; }

    public required Widget RewardView { get; init; }

    /// <summary>The grid that holds the slots.</summary>
    public required Widget SlotParent { get; init; }

    public required Button CollectButton { get; init; }

    public Widget TapPosition => CollectButton;

    /// <summary>Makes the next roll succeed.</summary>
    public bool GuaranteeLucky
    {
        get => _guaranteeLucky.Value;
        set => _guaranteeLucky.SetAndSave(value);
    }

    private IEnumerable<LuckyRewardUi> FilledSlots => _rewardSlots.Where(slot => slot.HasReward);

    public void DisableLucky() => _isLuckyDisabled = true;

    public void EnableLucky() => _isLuckyDisabled = false;

    /// <summary>Rolls, and grants what the roll gives. Returns whether there is anything to present.</summary>
    public bool CheckLucky(IEnumerable<IRewardViewData> rewards)
    {
        // Leaves before the slots are cleared and without spending a guarantee.
        if (_isLuckyDisabled)
        {
            return false;
        }

        ClearSlots();
        // A guarantee skips the dice. Otherwise, with a chance of 0.3, a throw of 0.2 goes on and
        // one of 0.5 ends here with the slots empty.
        if (!GuaranteeLucky && playerConfig.GetLuckyChance() < Dice.Play.Fraction())
        {
            return false;
        }

        var luck = playerConfig.GetStatValue(StatType.Luck);
        foreach (var reward in rewards.Where(CanGetBonus))
        {
            // Only the surplus over the original amount is the bonus, rounded up: 10 at a luck of
            // 1.25 gives 2.5, so 3. A luck of 1 gives 0, which is skipped below.
            var bonus = (int)MathF.Ceiling(reward.Amount * luck - reward.Amount);
            if ((reward.Type != ResourceType.Hard || Dice.Play.Fraction() <= GemBonusChance) && bonus != 0)
            {
                // The filled slot is itself the reward handed over, and its Amount is the bonus,
                // so the original amount isn't granted again.
                rewardHandler.AddReward(Fill(reward, bonus), updateView: true);
            }
        }

        // Spent here even if no reward produced a bonus.
        GuaranteeLucky = false;
        return FilledSlots.Any();
    }

    public void InvokeLucky(Action doOnClose)
    {
        _doOnCloseLuckyWindow = doOnClose;
        // Everything starts at scale 0 because GrowIn only scales up to 1.
        foreach (var part in FilledSlots.Concat([LuckyText, RewardView, CollectButton]))
        {
            part.Scaled(0f);
        }

        // The last Collect hid this inner group, so it has to be shown again along with the outer
        // one.
        HideWindow.Show();
        CanvasGroup.Show(FadeInSeconds, OpeningDelaySeconds, GrowIn);
        OnShowLuckyScreen?.Invoke();
    }

    /// <summary>Presents rewards without a roll and without granting them.</summary>
    public void InvokeTutorialLucky(IEnumerable<IRewardData> rewards, Action doOnClose)
    {
        ClearSlots();
        foreach (var reward in rewards)
        {
            Fill(reward, reward.Amount);
        }

        InvokeLucky(doOnClose);
    }

    /// <summary>Takes the screen away without calling back, if it was opened with this callback.</summary>
    public void Withdraw(Action doOnClose)
    {
        // Delegates are equal when they have the same target and method, so the caller must pass
        // the callback it opened with. OnHideLuckyScreen isn't raised on this path.
        if (_doOnCloseLuckyWindow == doOnClose)
        {
            _doOnCloseLuckyWindow = null;
            Owner.KillTweens();
            CanvasGroup.Hide();
        }
    }

    protected override void OnCreated() => CollectButton.Clicked += Collect;

    private static bool CanGetBonus(IRewardData reward) =>
        reward.Type is not (ResourceType.Experience
            or ResourceType.Weapon or ResourceType.Helmet or ResourceType.Armor);

    private void ClearSlots() => _rewardSlots.ForEach(slot => slot.Clear());

    /// <summary>
    /// Reuses the first empty slot and adds one only when all are taken: after three bonuses, a
    /// round of two leaves the third slot cleared.
    /// </summary>
    private LuckyRewardUi Fill(IRewardData reward, int amount)
    {
        if (_rewardSlots.Find(other => !other.HasReward) is not { } slot)
        {
            _rewardSlots.Add(slot = SlotParent.AddChild(new LuckyRewardUi()));
        }

        slot.SetReward(reward, amount);
        return slot;
    }

    private void GrowIn()
    {
        MusicManager.PlayGameplaySound(SoundClip.Named("reward"));
        var opening = new Sequence()
            .Append(LuckyText.ScaleTo(1f, GrowSeconds))
            .Append(RewardView.ScaleTo(1f, GrowSeconds))
            .Append(CollectButton.ScaleTo(1f, GrowSeconds));
        // Slots follow one by one after the three parts: four slots take 0.75 + 4 × 0.15 = 1.35
        // seconds, each glowing once it is full size.
        foreach (var slot in FilledSlots)
        {
            opening.Append(slot.ScaleTo(1f, SlotSeconds).Then(slot.Glow));
        }

        // Tied to Owner so that Owner.KillTweens in Collect and Withdraw can stop it midway.
        opening.OnRealTime().Of(Owner);
    }

    private void Collect()
    {
        // Taking the callback lets only one click through for each opening.
        if (_doOnCloseLuckyWindow is not { } doOnClose)
        {
            return;
        }

        _doOnCloseLuckyWindow = null;
        Owner.KillTweens();
        // Count also launches the flights, so it must visit each filled slot; Any would stop after
        // the first that flies.
        var flights = FilledSlots.Count(slot => slot.FlyToInitialRewardPoint(pool, CanvasGroup));
        HideWindow.Hide(FadeOutSeconds);
        // The outer group carries the flying icons, so it stays for 1.5 seconds if anything flies,
        // and otherwise just for the 0.15 seconds of the inner fade.
        CanvasGroup.Hide(0f, flights > 0 ? FlightSeconds : FadeOutSeconds, () =>
        {
            doOnClose();
            OnHideLuckyScreen?.Invoke();
        });
    }
}
