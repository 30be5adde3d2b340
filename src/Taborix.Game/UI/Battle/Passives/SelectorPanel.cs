/*
 * Opens and closes the upgrade panel and keeps what depends on it in step: the tap area around it,
 * the arrow, the tabs and the battle's speed. The upgrade button toggles it, while a tap outside
 * or a swipe can only close it, and all of them end in OpenUpgradePanel or HideUpgradePanel.
 * CanvasShow changes as soon as a slide starts, not when it ends. The choice of tab is made here
 * too, so that one list shows at a time.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>The panel of passives that slides up from the bottom, and slows the battle while it is open.</summary>
public sealed class SelectorPanel(SessionWeaponScreenUI sessionWeaponScreen)
    : SceneBehaviour, IAnyTouchSwipeDirectionListener
{
    /// <summary>
    /// Heights of the panel's origin against the screen's bottom; a full slide covers the 677
    /// between them.
    /// </summary>
    public const float OpenHeight = 450f;
    public const float ClosedHeight = -227f;

    private const float SlideSeconds = 0.5f;
    private const float FadeSeconds = 0.5f;
    private const float OpenTimeScale = 0.2f;

    /// <summary>Raised with true when the panel opens, and with false when it closes.</summary>
    public event Action<bool>? OnSwitchSelectorPanel;

    public event Action? OnOpenSelectorPanel;

    /// <summary>The hero's tab, then the gang's.</summary>
    public required IReadOnlyList<SelectorButton> SelectorButtons { get; init; }

    public required HidingAreaButton HidingAreaButton { get; init; }

    public required SlabButton OpenSkillsPanelButton { get; init; }

    /// <summary>On that button; it points the way that a tap would move the panel.</summary>
    public required Widget Arrow { get; init; }

    public required CanvasGroup ButtonSelectorCanvas { get; init; }

    /// <summary>The locked button that stands in for the real one at first.</summary>
    public required CanvasGroup ButtonDisableSelectorCanvas { get; init; }

    public required PassivesUi PassivesUi { get; init; }

    public required Widget UpgradePanel { get; init; }

    public required CanvasGroup Content { get; init; }

    /// <summary>Whether the panel is open.</summary>
    public bool CanvasShow { get; private set; }

    /// <summary>Keeps the panel open against swipes.</summary>
    public bool DisableSwipe { get; set; }

    public void OpenUpgradePanel()
    {
        HidingAreaButton.ActiveHideArea();
        // Has to be set before the slide, because MoveUpgradePanel turns the arrow by it.
        CanvasShow = true;
        MoveUpgradePanel(OpenHeight).Then(() => Content.Show());
        OnClickSelectorButton(SelectorButtons[0]);
        TimeSpeedHub.AddTimeEffect(TimeAffector.PassivesPanel, OpenTimeScale);
        OnOpenSelectorPanel?.Invoke();
        OnSwitchSelectorPanel?.Invoke(true);
    }

    public void HideUpgradePanel()
    {
        TimeSpeedHub.RemoveTimeEffect(TimeAffector.PassivesPanel);
        CanvasShow = false;
        MoveUpgradePanel(ClosedHeight).Then(() => Content.Hide());
        foreach (var tab in SelectorButtons)
        {
            tab.HideContent();
        }

        HidingAreaButton.DeactivateHideArea();
        OnSwitchSelectorPanel?.Invoke(false);
    }

    /// <summary>
    /// The bounce is handed over as the fade's callback, so it follows the fade.
    /// </summary>
    public void ShowButtonSelector(bool needBounce) =>
        ButtonSelectorCanvas.Show(FadeSeconds, 0f, needBounce ? ButtonSelectorCanvas.Bounce : null);

    public void HideButtonSelector() => ButtonSelectorCanvas.Hide();

    public void ShowDisableButtonSelector() => ButtonDisableSelectorCanvas.Show(FadeSeconds);

    public void HideDisableButtonSelector() => ButtonDisableSelectorCanvas.Hide();

    public void OnAnyTouchSwipeDirection(InputEntity entity, SwipeDirection value)
    {
        // A swipe counts only while every list stands still, so scrolling through the passives
        // does not close the panel.
        if (CanvasShow
            && !DisableSwipe
            && value == SwipeDirection.Up
            && SelectorButtons.All(tab => tab.List.Velocity == 0f))
        {
            HideUpgradePanel();
        }
    }

    protected override void OnCreated()
    {
        foreach (var tab in SelectorButtons)
        {
            tab.OnClickSelector += OnClickSelectorButton;
        }

        sessionWeaponScreen.OnClickSessionWeaponUI += OrderPassiveButtons;
        HidingAreaButton.OnClick += HideUpgradePanel;
        OpenSkillsPanelButton.Clicked += OpenUpgradeWithShowing;
        Contexts.sharedInstance.input.CreateListenerEntity(this).AddAnyTouchSwipeDirectionListener(this);
    }

    private void OpenUpgradeWithShowing()
    {
        if (CanvasShow)
        {
            HideUpgradePanel();
        }
        else
        {
            OpenUpgradePanel();
        }
    }

    private Tween MoveUpgradePanel(float height)
    {
        Arrow.Turned(CanvasShow ? 180f : 0f);
        // A slide still under way is dropped, or two would pull at the same height.
        UpgradePanel.KillTweens();
        // Real time matters here: at a time scale of 0.2 the half second would stretch to 2.5
        // seconds.
        return UpgradePanel.SlideTo(UpgradePanel.AnchoredPosition with { Y = height }, SlideSeconds).OnRealTime();
    }

    private void OnClickSelectorButton(SelectorButton selected)
    {
        // All tabs are dimmed first and the chosen one is lit last, so that its sibling index of 1
        // is not undone.
        foreach (var tab in SelectorButtons)
        {
            tab.HideContent();
            tab.List.ScrollPosition = 1f;
        }

        selected.ShowUpgrade();
        OrderPassiveButtons();
    }

    /// <summary>
    /// The sort waits a frame, so that it works on levels and costs as the click has left them.
    /// </summary>
    private void OrderPassiveButtons() => StartRoutine(Helper.WaitFrame(PassivesUi.OrderButtons));
}
