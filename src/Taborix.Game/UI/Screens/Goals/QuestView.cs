/*
 * Shows the keys, chest and timer of one quest service. SetService binds the service and its rows;
 * from then on OnUpdateTime rewrites the timer and OnKeysSpent runs UpdateView, which redraws the
 * bar and passes KeyComplete to LootBoxUpdate. A click on the chest goes to the service, and the
 * view changes only when it is next refreshed.
 */
using Taborix.Game.UI.Widgets;

namespace PlayerGoals;

/// <summary>A tab of quests, with the bar of keys, the chest that they open and the time until the refresh.</summary>
public sealed class QuestView : BasePlayerGoalPresenter
{
    private const string TimerText = "Next refresh quests ";
    private const float ShakePauseSeconds = 1.5f;
    private const float ShakeSeconds = 0.5f;
    private const float ShakeDegrees = 3f;

    private IQuestService? _questService;
    private Routine? _shakeRoutine;

    public required ProgressBar KeysBar { get; init; }

    public required Label KeysText { get; init; }

    public required Image KeysImage { get; init; }

    public required Button LootBoxButton { get; init; }

    public required Image LootBoxIcon { get; init; }

    public required Image RaysImage { get; init; }

    public required NotificationUi NotificationLootBoxUi { get; init; }

    public required Label Timer { get; init; }

    public override SceneObject Transform => KeysImage;

    /// <summary>
    /// Keys fly from the key icon of the claimed row, or from the zero vector if no quest row is
    /// claimed.
    /// </summary>
    public override Vector3 FlyIconKeyPosition => (ClaimedPlank as QuestPlank)?.IconKey.Position ?? Vector3.Zero;

    /// <summary>Shows a service's quests in the given rows; called again after every daily draw.</summary>
    public void SetService(IQuestService service, IEnumerable<QuestPlank> planks)
    {
        // The daily service is bound again after each draw, so the old handlers come off first;
        // otherwise every draw would add another call per event.
        _questService?.OnUpdateTime -= UpdateTimer;
        _questService?.OnKeysSpent -= UpdateView;
        _questService = service;
        service.OnUpdateTime += UpdateTimer;
        service.OnKeysSpent += UpdateView;
        SetPlanks(planks);
        // The chest starts out closed, and the refresh requested next opens it if the keys are
        // complete.
        LootBoxUpdate(isActive: false);
        UpdateResourceUiView(0);
    }

    /// <summary>
    /// The amount is ignored: UpdateView reads the totals from the service, after the wait.
    /// </summary>
    public override void UpdateResourceUiView(int amount) => StartRoutine(Helper.WaitFrame(UpdateView));

    protected override void OnCreated() => LootBoxButton.Clicked += OpenLootBox;

    private void OpenLootBox() => _questService?.GetLootBoxToPlayer();

    private void UpdateTimer(TimeSpan timeLeft, TimerDisplay display) =>
        Timer.Text = TimerText + Helper.GetTimeTextFromSpan(timeLeft, display);

    private void UpdateView()
    {
        if (_questService is { } service)
        {
            KeysText.Text = $"{service.KeyCount}/{service.KeyGoal}";
            KeysBar.SetValue(service.KeyPercent);
            KeysImage.PulseIcon();
            LootBoxUpdate(service.KeyComplete);
        }
    }

    private void LootBoxUpdate(bool isActive)
    {
        LootBoxButton.Interactable = isActive;
        NotificationLootBoxUi.SetShown(isActive);
        RaysImage.SetActive(isActive);
        // Levels the icon, since a shake may be cut short at an angle. The old routine is stopped
        // as well, so that repeated refreshes don't stack shakes.
        LootBoxIcon.Turned(0f).KillTweens();
        _shakeRoutine?.Stop();
        _shakeRoutine = isActive ? StartRoutine(ShakeChest()) : null;
    }

    /// <summary>
    /// Loops until LootBoxUpdate stops it. The pause comes first and the shake isn't waited for, so
    /// shakes start 1.5 seconds apart, with 1 second of rest between them.
    /// </summary>
    private IEnumerable<Wait> ShakeChest()
    {
        while (true)
        {
            yield return Helper.GetWait(ShakePauseSeconds);
            LootBoxIcon.ShakeRotation(ShakeSeconds, new Vector3(ShakeDegrees));
        }
    }
}
