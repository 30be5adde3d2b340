/*
 * Runs the screen at the end of a battle, from its opening animation to the tap that leaves it.
 * Show plays the opening, then TryLuck either hands over to the LuckyScreen or goes straight to
 * ShowOffer, which presents the double reward and then the way on. A click on the offer starts a
 * rewarded video, and OnVideoEnded pays the bonus. Close returns the widgets to their hidden
 * starting state, so that the same screen can be shown again. Init must run before the screen is
 * created or closed, because Close uses the LuckyScreen.
 */
using MoneyHandler;
using Taborix.Game.Core;

namespace UI.Windows.Screens;

/// <summary>The end of a battle: what it earned, how far the player got, and the offer to double the reward.</summary>
public abstract class BaseScreen(ResultView view) : SceneBehaviour
{
    /// <summary>The scale at which the body is shown.</summary>
    public const float BodyScale = 0.8f;

    private const float CatHiddenY = 230f;
    private const float CatShownY = 780f;
    private const float OpeningDelaySeconds = 0.2f;
    private const float ClaimDelaySeconds = 0.3f;
    private const float CaptionDelaySeconds = 2f;
    private const float CaptionPulseScale = 1.1f;
    /// <summary>
    /// The soft bonus paid for a watched video when the battle itself gave none.
    /// </summary>
    private const int DefaultClaimSoftValue = 100;
    private const string VideoName = "level_end_double_reward";

    private LootService _lootService = null!;
    private LuckyScreen _luckyScreen = null!;
    /// <summary>
    /// True from the click on the offer until Close; it tells a late video answer whether the
    /// screen is still the one that asked.
    /// </summary>
    private bool _isClaimRequested;

    public event Action? OnPlayerPressTapToContinueButton;

    public event Action? OnPlayerClickAds;

    private RewardColumn[] Columns => [view.Soft, view.Hard];

    public void Init(LootService lootService, LuckyScreen luckyScreen)
    {
        _lootService = lootService;
        _luckyScreen = luckyScreen;
    }

    public void SetRewardValue(int soft, int hard)
    {
        view.Soft.SetEarned(soft);
        view.Hard.SetEarned(hard);
    }

    public void SetBestLevelValue(int currentWave, int wavesToComplete, string levelName) =>
        view.LevelWaveCompleteText.Text =
            currentWave == wavesToComplete ? $"{levelName} (MAX)" : $"{levelName} ({currentWave}/{wavesToComplete})";

    /// <summary>
    /// Counts the waves of all earlier levels plus the best wave in this one against the total.
    /// With levels of 10, 10 and 20 waves, index 1 and best wave 6 give 16 of 40, so 40%. The clamp
    /// keeps the result between 1 and 99, even for no progress or a finished game.
    /// </summary>
    public void SetBestPercentScore(int bestWave, int levelIndex, IReadOnlyCollection<LevelData> levels)
    {
        var total = levels.Sum(level => level.WavesBeforeLevelEnd);
        var before = levels.Take(levelIndex).Sum(level => level.WavesBeforeLevelEnd);
        var percent = Math.Clamp(MathF.Round((before + (float)bestWave) / total * 100f), 1f, 99f);
        view.BestPercentPlayerText.Text = $"Better than {percent}% of players!";
    }

    public void Show()
    {
        view.Artwork.Activate();
        view.CanvasGroup.Show();
        // The steps play one after another, and the headline is warped only once the body has
        // grown in.
        var opening = new Sequence()
            .Pause(OpeningDelaySeconds)
            .Append(view.Body.GrowIn(BodyScale).Then(view.Headline.WarpText))
            .Append(view.Cat.RiseTo(CatShownY))
            .Append(Together(column => column.Reward.Owner.GrowIn()));
        Play(opening).Then(TryLuck);
    }

    /// <summary>Takes the screen away at once, with everything that it was still going to do.</summary>
    public void Close()
    {
        // Takes back the callback that TryLuck handed over, so the offer does not start on a
        // closed screen.
        _luckyScreen.Withdraw(ShowOffer);
        view.CanvasGroup.Hide();
        view.Artwork.Deactivate();
        // Ends the opening, offer and landing sequences, which Play ties to Owner. The caption's
        // pulse is not tied to it and is killed separately below.
        Owner.KillTweens();
        view.Attention.Stop();
        view.ContinueCaption.KillTweens();

        _isClaimRequested = false;
        view.ClaimButton.SetActivate(true, disableAnyBehaviour: false);
        view.ClaimButton.Scaled(0f);
        view.ContinueButton.Interactable = false;
        view.ContinueCaption.Scaled(0f);
        view.Body.Scaled(0f);
        view.Cat.LocalPosition = view.Cat.LocalPosition with { Y = CatHiddenY };
        view.Soft.Reset();
        view.Hard.Reset();
    }

    protected override void OnCreated()
    {
        view.ContinueButton.Clicked += TapToContinue;
        view.ClaimButton.OnClick += RequestDoubleReward;
        // Puts the widgets into their hidden starting state before the first Show.
        Close();
    }

    private void TryLuck()
    {
        if (_luckyScreen.CheckLucky([view.Soft.Reward, view.Hard.Reward]))
        {
            _luckyScreen.InvokeLucky(ShowOffer);
        }
        else
        {
            ShowOffer();
        }
    }

    private void ShowOffer()
    {
        // The way on is held back: the continue button reacts only two seconds after the offer has
        // fully appeared.
        var offer = new Sequence()
            .Pause(ClaimDelaySeconds)
            .Append(view.ClaimButton.GrowIn().Then(BeckonToClaim))
            .Append(Together(column => column.ClaimIcon.GrowIn()))
            .Append(Together(column => column.AddedValueText.GrowIn()))
            .Pause(CaptionDelaySeconds)
            .Call(() => view.ContinueButton.Interactable = true)
            .Append(view.ContinueCaption.GrowIn());
        Play(offer).Then(
            () => view.ContinueCaption.ScaleTo(CaptionPulseScale, ResultTweens.StepSeconds).Yoyo().OnRealTime());
    }

    // The button can be pressed while it is still growing.
    private void BeckonToClaim()
    {
        if (!_isClaimRequested)
        {
            view.Attention.Start();
        }
    }

    private void RequestDoubleReward()
    {
        _isClaimRequested = true;
        OnPlayerClickAds?.Invoke();
        view.Attention.Stop();
        // Set to full size because the click may come while the button is still growing.
        view.ClaimButton.Scaled(1f).SetActivate(false, disableAnyBehaviour: false);
        AdsManager.ProcessRewardedClick(OnVideoEnded, VideoName);
        AnalyticsManager.FunnelEvent("TE2:GENF01");
    }

    private void OnVideoEnded(bool isRewarded)
    {
        // An unfinished video pays nothing, and the claim button stays off until the screen is
        // closed.
        if (!isRewarded)
        {
            return;
        }

        // Ensures that a watched video pays something: a soft bonus of 0 becomes 100, while the
        // hard bonus stays as it is.
        if (view.Soft.Bonus <= 0)
        {
            view.Soft.Bonus = DefaultClaimSoftValue;
        }

        // Paid before the animation starts, so closing the screen midway does not cost the player
        // the bonus.
        Array.ForEach(Columns, column => _lootService.AddResource(column.Type, column.Bonus));
        AnalyticsManager.FunnelEvent("TE2:GENF01_Successful_Viewing_Claim_X2_Bonus");

        // The player may have gone on before the video answered; the bonus is his all the same.
        if (_isClaimRequested)
        {
            var landing = new Sequence()
                .Append(Together(column => column.AddedValueText.GrowIn()))
                .Append(Together(column => column.JumpToCounter()));
            // The counters take up the bonus only when the values have landed on them.
            Play(landing).Then(view.Soft.LandBonus).Then(view.Hard.LandBonus);
        }
    }

    private void TapToContinue()
    {
        TimeSpeedHub.RemoveTimeEffect(TimeAffector.Menu);
        // Raised before Close, so listeners still find the rewards that Close resets.
        OnPlayerPressTapToContinueButton?.Invoke();
        Close();
    }

    /// <summary>
    /// Runs the same step on both columns at once, as a single step of the outer sequence.
    /// </summary>
    private Sequence Together(Func<RewardColumn, Tween> step) =>
        new Sequence().Append(step(view.Soft)).Join(step(view.Hard));

    /// <summary>
    /// Real time keeps the animation independent of the game speed, and tying it to Owner lets
    /// Close kill it.
    /// </summary>
    private Tween Play(Sequence sequence) => sequence.OnRealTime().Of(Owner);
}
