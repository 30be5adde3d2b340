using UI.Skills.SkillButtons.SkillConfig;

namespace Taborix.Game.UI.Battle;

/// <summary>The button of one skill: it starts the skill, and shows how its use and its recharge are going.</summary>
public sealed class SkillElement(CanvasGroup showCanvas, CanvasGroup disableCanvas) : SceneBehaviour
{
    private const float UsageScale = 1.2f;
    private const float UsageSwellSeconds = 0.2f;
    private const float RestScale = 0.8f;
    private const float ShrinkSeconds = 0.2f;
    private const float ReadyPopScale = UsageScale + 1f;
    private const float ReadyPopStepSeconds = 0.1f;
    private const float RechargeShadeAlpha = 0.5f;

    /// <summary>Raised when the skill's use ends and its recharge begins.</summary>
    public event Action? OnSkillEnd;

    public required Button ButtonUlt { get; init; }

    /// <summary>The disc under the icon.</summary>
    public required Image ButtonImage { get; init; }

    public required Image Icon { get; init; }

    /// <summary>The ring that drains during a use and fills during the recharge.</summary>
    public required Image Usage { get; init; }

    /// <summary>The shade over a recharging skill.</summary>
    public required Image Recharge { get; init; }

    /// <summary>None while the hero lacks this button's skill.</summary>
    public SkillData? SkillData { get; private set; }

    private bool IsBulletTime => SkillData?.SkillType == SkillType.BulletTime;

    public void Init(SkillData data)
    {
        SkillData = data;
        ButtonUlt.Clicked += StartSkill;
        Icon.Sprite = data.ActiveSprite;
        Usage.Sprite = data.UsageSprite;
        Usage.FillAmount = 1f;
        EnableActiveUltImage(false);
        Recharge.Sprite = data.InactiveSprite;
        Recharge.Alpha = 0f;
        ActivateShow();
    }

    public void ActivateShow()
    {
        if (SkillData is not null)
        {
            disableCanvas.Hide();
            showCanvas.Show();
        }
    }

    public void ActivateDisable() => disableCanvas.Show();

    public void DisableAllCanvas()
    {
        showCanvas.Hide();
        disableCanvas.Hide();
    }

    public void EnableActiveUltImage(bool isShown) => Usage.IsDrawn = isShown;

    public void SetSkillPlayProgress(float fraction) => Usage.FillAmount = fraction;

    public void SetSkillRechargeProgress(float fraction) => Usage.FillAmount = fraction;

    public void ShowRechargeStart()
    {
        OnSkillEnd?.Invoke();
        ButtonUlt.KillTweens();
        KeepTime(ButtonUlt.ScaleTo(RestScale, ShrinkSeconds));
        Recharge.Alpha = RechargeShadeAlpha;
    }

    public void ShowRechargeEnd()
    {
        EnableActiveUltImage(false);
        Recharge.Alpha = 0f;
        ButtonUlt.KillTweens();
        KeepTime(new Sequence()
            .Pop(ButtonUlt, ReadyPopStepSeconds, ReadyPopScale, RestScale)
            .Then(() => ButtonUlt.Interactable = true)
            .Of(ButtonUlt));
    }

    private void StartSkill()
    {
        MusicManager.PlaySkillClick();
        MyVibration.Haptic(MyHapticTypes.MediumImpact);
        ButtonUlt.Interactable = false;
        Contexts.sharedInstance.game.CreateEntity().AddPlayerSkillInvoker(SkillData!, this);
        EnableActiveUltImage(true);
        ButtonUlt.KillTweens();
        KeepTime(ButtonUlt.ScaleTo(UsageScale, UsageSwellSeconds).Yoyo());
        AnalyticsManager.FunnelEvent(IsBulletTime ? "TE2:GENF08" : "TE2:GENF07");
    }

    /// <summary>Bullet time's button moves on real time; the laser's stands still with the battle.</summary>
    private void KeepTime(Tween tween)
    {
        if (IsBulletTime)
        {
            tween.OnRealTime();
        }
    }
}
