/*
 * Fills one upgrade card from its slot entity, animates it and turns a tap into a request. Link
 * clears the slot and registers the four listeners, after which the slot's sprite, title, id and
 * description each redraw their own part of the card. The id decides whether the card is shown at
 * all, and restarts its animation. A tap leaves a new entity with the slot's id, then raises
 * OnUpgradeClick.
 */
using System.Globalization;
using SessionWeapon;
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Battle;

/// <summary>One card of the level-up choice: it shows what its slot holds, and asks for that when tapped.</summary>
public sealed class SessionWeaponUI : GameEntityBehaviour, ISessionWeaponSpriteListener, ISessionWeaponTextListener,
    ISessionWeaponIDListener, ISessionWeaponDescriptionListener
{
    private const float PopDelaySeconds = 0.2f;
    private const float PopStepSeconds = 0.0325f;
    private const float PopSettleSeconds = 0.11375f;
    private const float PopStretch = 1.275f;
    private const float PulseDelaySeconds = 0.5f;
    private const float PulsePeriodSeconds = 1.5f;
    private const float PulseStepSeconds = 0.1f;
    private const float Swell = 0.05f;

    /// <summary>
    /// Kept so that a new offer or a tap can stop the endless pulse; null until the slot is first
    /// filled.
    /// </summary>
    private Routine? _startAnimationRoutine;

    public event Action? OnUpgradeClick;

    public required Button Button { get; init; }

    public required Card BgImage { get; init; }

    public required Image WeaponClassImage { get; init; }

    public required Label LevelText { get; init; }

    public required Label CurrentAttackText { get; init; }

    public required Label NextLevelAttackText { get; init; }

    /// <summary>The damage now and after the level-up; a new cat has <see cref="Newcomer"/> in its place.</summary>
    public required Widget Growth { get; init; }

    public required Widget Newcomer { get; init; }

    public required LevelStars Stars { get; init; }

    /// <summary>Whose card this is, or was last; none until it has first been filled.</summary>
    public SessionWeaponClass? Class => MyGameEntity.hasWeaponClass ? MyGameEntity.weaponClass.value : null;

    /// <summary>
    /// Player has no arm of its own, so the hero's card is gold, as is one without a class.
    /// </summary>
    private Tone GroundTone => Class switch
    {
        SessionWeaponClass.Hans => Tone.Green,
        SessionWeaponClass.Jimmy => Tone.Red,
        SessionWeaponClass.King => Tone.Purple,
        SessionWeaponClass.Tom => Tone.Grey,
        SessionWeaponClass.Eve => Tone.Blue,
        _ => Tone.Gold,
    };

    public override void Link(Entity entity)
    {
        base.Link(entity);
        MyGameEntity.isSessionWeaponUI = true;
        CardSlot.Clear(MyGameEntity);
        MyGameEntity.AddSessionWeaponSpriteListener(this);
        MyGameEntity.AddSessionWeaponTextListener(this);
        MyGameEntity.AddSessionWeaponIDListener(this);
        MyGameEntity.AddSessionWeaponDescriptionListener(this);
        Button.Clicked += ClickToSessionWeaponUI;
    }

    public void DisableButton() => Button.Interactable = false;

    public void EnableButton() => Button.Interactable = true;

    public void OnSessionWeaponSprite(GameEntity entity, Sprite? value, Sprite? classValue)
    {
        BgImage.Picture.Sprite = value;
        WeaponClassImage.Sprite = classValue;
        WeaponClassImage.Alpha = classValue is null ? 0f : 1f;
    }

    public void OnSessionWeaponText(GameEntity entity, string value) => BgImage.Title.Text = value;

    public void OnSessionWeaponID(GameEntity entity, string value)
    {
        // Both have to end: the routine would go on starting pulses, and a sequence it had already
        // begun would scale the button against the new pop.
        _startAnimationRoutine?.Stop();
        Button.KillTweens();
        Button.SetActive(value != CardSlot.EmptyText);
        if (Button.IsActiveSelf)
        {
            // GroundTone reads the class from the entity at this moment, so the class has to be
            // set before the id is reported.
            BgImage.Ground.Sprite = Theme.CardFace(GroundTone);
            _startAnimationRoutine = StartRoutine(PopInAndPulse());
        }
    }

    public void OnSessionWeaponDescription(GameEntity entity, string description, string level, string nextLevel)
    {
        // A level that is not a number means a new cat: the card shows 1, the newcomer strip and,
        // as shownLevel is then 0, one blinking star. A level of "3" shows 3, the growth strip and
        // a fourth star blinking after three steady ones.
        var hasLevel = int.TryParse(level, CultureInfo.InvariantCulture, out var shownLevel);
        CurrentAttackText.Text = description;
        NextLevelAttackText.Text = nextLevel;
        LevelText.Text = hasLevel ? level : "1";
        Growth.SetActive(hasLevel);
        Newcomer.SetActive(!hasLevel);
        Stars.Show(shownLevel, isHero: Class == SessionWeaponClass.Player);
    }

    /// <summary>
    /// Counts in real seconds because the battle is paused while the cards show. It has no end of
    /// its own and runs until the routine is stopped.
    /// </summary>
    private IEnumerable<Wait> PopInAndPulse()
    {
        Button.Scaled(0f);
        yield return Wait.RealSeconds(PopDelaySeconds);

        // Squeeze, stretch upwards, settle: 0.0325 + 0.0325 + 0.11375 = 0.17875 s in all.
        var popIn = new Sequence()
            .Append(Button.ScaleTo(1f - Swell, PopStepSeconds))
            .Append(Button.ScaleTo(new Vector3(1f - Swell) with { Y = PopStretch }, PopStepSeconds))
            .Append(Button.ScaleTo(1f, PopSettleSeconds))
            .Of(Button);
        yield return Wait.Until(() => !popIn.IsActive);
        yield return Wait.RealSeconds(PulseDelaySeconds);

        while (true)
        {
            Button.KillTweens();
            // Two swells of 0.2 s take 0.4 s of each 1.5 s period, which leaves 1.1 s of rest.
            new Sequence()
                .Append(Button.ScaleTo(1f + Swell, PulseStepSeconds))
                .Append(Button.ScaleTo(1f, PulseStepSeconds))
                .Repeat(2)
                .Of(Button);
            yield return Wait.RealSeconds(PulsePeriodSeconds);
        }
    }

    private void ClickToSessionWeaponUI()
    {
        Contexts.sharedInstance.game.CreateEntity().AddClickToSessionWeaponUI(MyGameEntity.sessionWeaponID.value);
        MyVibration.Haptic(MyHapticTypes.RigidImpact);
        _startAnimationRoutine?.Stop();
        OnUpgradeClick?.Invoke();
    }
}
