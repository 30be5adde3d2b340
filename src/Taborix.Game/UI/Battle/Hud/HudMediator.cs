/*
 * Connects the HUD's views with the hero entity and with the selector and skill panels. OnCreated
 * wires the buttons; OnStart runs MeetHero, which waits 0.2 s, records the hero's attack rate and
 * only then subscribes to his passive upgrades, so that a purchase is compared with a rate already
 * taken. When an attack starts, OnStartAttackAnimation restarts the bar. EnterCreativeState swaps
 * the HUD for the placement canvas and signals the change with a new entity; coming back takes a
 * separate call of Show.
 */
using System.Globalization;
using Player.Configs;
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Battle;

/// <summary>Owns the battle's HUD: shows and hides it, drives the attack bar and enters placement mode.</summary>
public sealed class HudMediator : SceneBehaviour, IStartAttackAnimationListener
{
    private const float FadeSeconds = 0.25f;
    private const float SetUpDelaySeconds = 0.2f;

    /// <summary>
    /// The hero's automatic attacks per second at the start, by which ShowAttackSpeed divides; 0
    /// until MeetHero sets it.
    /// </summary>
    private float _initialAttackCount;

    /// <summary>Everything that fades with the HUD.</summary>
    public required CanvasGroup MainCanvas { get; init; }

    public required GameScreenUI GameScreen { get; init; }

    public required WaveBattleProgressUI WaveBattleProgressUI { get; init; }

    public required CreativeMediator CreativeMediator { get; init; }

    public required DamageProgressView DamageProgressView { get; init; }

    public required CreativeButtonView CreativeButtonView { get; init; }

    public required SkillPanel SkillPanel { get; init; }

    public required SelectorPanel SelectorPanel { get; init; }

    private static GameEntity? Hero => Contexts.sharedInstance.game.playerEntity;

    public void Show() => MainCanvas.Show(FadeSeconds);

    public void Hide() => MainCanvas.Hide(FadeSeconds);

    public void EnterCreativeState()
    {
        Contexts.sharedInstance.game.CreateEntity().isEnterCreativeStateGame = true;
        Hide();
        CreativeMediator.Show();
        AnalyticsManager.FunnelEvent("TE2:GENF05");
    }

    /// <summary>
    /// An attack flagged isInputHit fills the bar over its own animation time; an automatic one
    /// over animation plus cooldown, say 0.4 + 0.6 = 1 s.
    /// </summary>
    public void OnStartAttackAnimation(GameEntity entity) => DamageProgressView.ChangeProgress(
        entity.isInputHit ? entity.manualAttackAnimationTime.value : AutomaticCycleSeconds(entity));

    /// <summary>Shows how much faster than at first the hero strikes, once a bought passive has taken effect.</summary>
    public void UpdateDamageProgressView(IPassiveConfig passive, SessionWeaponClass sessionWeaponClass)
    {
        if (sessionWeaponClass == SessionWeaponClass.Player)
        {
            // A frame passes first, so that the new attack times can reach the entity before they
            // are read.
            StartRoutine(Helper.WaitFrame(ShowAttackSpeed));
        }
    }

    protected override void OnCreated()
    {
        CreativeButtonView.EnterCreativeStateButton.Clicked += EnterCreativeState;
        SelectorPanel.OnSwitchSelectorPanel += ReactionOnSwitchSelectorPanel;
    }

    protected override void OnStart() => StartRoutine(MeetHero());

    private static float AutomaticCycleSeconds(GameEntity hero) =>
        hero.attackAnimationTime.value + hero.attackCooldownTime.value;

    private IEnumerable<Wait> MeetHero()
    {
        yield return Wait.RealSeconds(SetUpDelaySeconds);
        // With no hero by now, no rate is taken, upgrades are not followed and the label keeps its
        // first text.
        if (Hero is { } hero)
        {
            _initialAttackCount = 1f / AutomaticCycleSeconds(hero);
            SelectorPanel.PassivesUi.PlayerAutoAttackUpgrade.OnClick += UpdateDamageProgressView;
        }
    }

    private void ReactionOnSwitchSelectorPanel(bool isOpen)
    {
        if (isOpen)
        {
            SkillPanel.HideSkillPanel();
        }
        else
        {
            SkillPanel.ShowSkillPanel();
        }
    }

    private void ShowAttackSpeed()
    {
        if (Hero is not { } hero)
        {
            return;
        }

        var attackCount = 1.0 / AutomaticCycleSeconds(hero);
        Log.Information($"attackCount = {attackCount}");
        // A cycle cut from 1 s to 0.8 s gives 1.25 / 1, shown as 1.25 with a dot whatever the
        // player's language.
        var ratio = Math.Round(attackCount / _initialAttackCount, 2);
        DamageProgressView.SetCurrentDamageText(ratio.ToString(CultureInfo.InvariantCulture));
    }
}
