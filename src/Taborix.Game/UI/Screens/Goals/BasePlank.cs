namespace PlayerGoals;

/// <summary>A row of the goals window: title, progress, reward, and a button that says what can be done.</summary>
public abstract class BasePlank : Image
{
    private readonly PlankLayout _layout;
    private Action? _buttonAction;

    protected BasePlank(CountedGoal goal, bool hasDescription)
        : base(Theme.Panel(Tone.Cream))
    {
        Goal = goal;
        _layout = new PlankLayout(this, hasDescription);
        _layout.ClaimButton.Clicked += () => _buttonAction?.Invoke();
        goal.OnUpdateClaim += UpdatePlankState;
    }

    /// <summary>Raised when the row's reward is claimed, before it is paid.</summary>
    public event Action<BasePlank>? OnUpdatePlank;

    public CountedGoal Goal { get; }

    /// <summary>The picture of the reward.</summary>
    public Image Icon => _layout.RewardIcon;

    public abstract float OrderPriority { get; }

    public abstract bool IsClaimable { get; }

    public abstract bool IsDone { get; }

    protected PlankLayout Layout => _layout;

    /// <summary>Takes the player to where the goal is advanced, if there is such a place.</summary>
    protected virtual Action? GoTo => null;

    /// <summary>Stops listening to the goal and leaves the list.</summary>
    public void Release()
    {
        Goal.OnUpdateClaim -= UpdatePlankState;
        DestroyNow();
    }

    protected virtual void UpdatePlankState()
    {
        _layout.Header.Text = Goal.Name;
        _layout.Progress.SetValue(Goal.Percent);
        _layout.ProgressText.Text = $"{Math.Min(Goal.CurrentValue, Goal.Goal)}/{Goal.Goal}";
        _layout.RewardCount.Text = $"{Goal.RewardToView.Amount}";
        Icon.Sprite = Goal.RewardToView.Sprite;

        (var caption, _buttonAction) = IsDone ? ("Complete", null)
            : IsClaimable ? ("Claim", OnClaimed)
            : GoTo is { } goTo ? ("Go To", goTo)
            : ("In Progress", (Action?)null);
        _layout.ShowButton(caption, isClaim: IsClaimable, isEnabled: _buttonAction is not null, isDone: IsDone);
    }

    protected virtual void Claim() => Goal.PayPlayer();

    private void OnClaimed()
    {
        OnUpdatePlank?.Invoke(this);
        Claim();
    }
}
