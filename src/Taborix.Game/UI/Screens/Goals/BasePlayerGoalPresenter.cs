namespace PlayerGoals;

/// <summary>
/// One tab of the goals window: a list of rows that sorts itself, and the start of its rewards' flights.
/// </summary>
public abstract class BasePlayerGoalPresenter : SceneBehaviour, IResourceCounter
{
    private const float ReorderDelaySeconds = 1f;

    private List<BasePlank> _planks = [];
    private Routine? _notificationRoutine;
    private Routine? _reorderRoutine;

    public event Action? OnUpdateNotification;

    public required PlayerGoalType PlayerGoalType { get; init; }

    public required CanvasGroup CanvasGroup { get; init; }

    public required ScrollView ScrollRect { get; init; }

    public required NotificationUi NotificationUi { get; init; }

    public bool IsNotification => AvailableReward > 0;

    public int AvailableReward { get; private set; }

    /// <summary>Whether a row of this tab was claimed last, so that the next flight of icons starts here.</summary>
    public bool IsCounter { get; private set; }

    public virtual SceneObject Transform => Owner;

    public Vector3 FlyIconPosition => ClaimedPlank?.Icon.Position ?? Vector3.Zero;

    public virtual Vector3 FlyIconKeyPosition => Vector3.Zero;

    protected IReadOnlyList<BasePlank> Planks => _planks;

    protected BasePlank? ClaimedPlank { get; private set; }

    public virtual void Show() => CanvasGroup.Show(0f, 0f);

    public void Hide() => CanvasGroup.Hide(0f, 0f);

    public virtual void UpdateResourceUiView(int amount)
    {
    }

    public void UpdateCounter(bool isCounter) => IsCounter = isCounter;

    /// <summary>Counts the claimable rows a frame later, so that a burst of events is counted once.</summary>
    public void CheckForNotification()
    {
        if (_notificationRoutine is not { IsRunning: true })
        {
            _notificationRoutine = StartRoutine(Helper.WaitFrame(CountClaimable));
        }
    }

    /// <summary>Puts new rows in place of the old ones.</summary>
    protected void SetPlanks(IEnumerable<BasePlank> planks)
    {
        foreach (var old in _planks)
        {
            old.Goal.OnUpdateClaim -= CheckForNotification;
            old.Release();
        }

        ClaimedPlank = null;
        _planks = [.. planks];
        foreach (var plank in _planks)
        {
            ScrollRect.Content.AddChild(plank);
            plank.OnUpdatePlank += SetClaimedPlank;
            plank.Goal.OnUpdateClaim += CheckForNotification;
        }

        CheckForNotification();
    }

    protected virtual void Reorder()
    {
        _planks = [.. _planks.OrderByDescending(plank => plank.OrderPriority)];
        foreach (var (index, plank) in _planks.Index())
        {
            plank.SiblingIndex = index;
        }

        ScrollRect.IsScrollable = true;
    }

    // The list holds still under the icons that fly from it, until it is sorted again.
    private void SetClaimedPlank(BasePlank plank)
    {
        ScrollRect.IsScrollable = false;
        ClaimedPlank = plank;
        IsCounter = true;
    }

    private void CountClaimable()
    {
        _reorderRoutine?.Stop();
        _reorderRoutine = StartRoutine(Helper.WaitRoutine(ReorderDelaySeconds, Reorder));
        AvailableReward = _planks.Count(plank => plank.IsClaimable);
        NotificationUi.SetShown(IsNotification);
        OnUpdateNotification?.Invoke();
    }
}
