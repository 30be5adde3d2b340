/*
 * Holds the page's widgets and plays two sequences on them, one for a newly shown cat and one
 * after an upgrade. Both begin by way of Collapse, which stops the running sequence and scales
 * pieces to zero, and both end with the card bar or, if the cat can be upgraded, with the upgrade
 * button in its place. The texts are written by SessionWeaponStatsScreen; here just scales and the
 * bar's filling change.
 */
using SessionWeapon.Configs;

namespace Taborix.Game.UI.Menu;

/// <summary>The pieces of the stats book's right-hand page, and the order in which they pop up.</summary>
public sealed class StatsBookView
{
    // Together these bring the upgrade button up before the tutorial's hand points at it.
    private const float ShowSeconds = 0.15f;
    private const float StatSeconds = 0.025f;
    private const float UpgradeSeconds = 0.04f;

    private const float RefreshStepSeconds = 0.07f;
    private const float RefreshPauseSeconds = 0.3f;
    private const float EmptyFillSeconds = 0.1f;
    private const float FullFillExtraSeconds = 0.25f;

    private Tween? _animation;

    public required Widget Head { get; init; }

    public required Widget Body { get; init; }

    public required StatRow Damage { get; init; }

    public required StatRow Crit { get; init; }

    public required StatRow Speed { get; init; }

    /// <summary>What the next level adds to the damage.</summary>
    public required Label AdditionalDamage { get; init; }

    public required Label AdditionalCrit { get; init; }

    public required Label Level { get; init; }

    /// <summary>The cards held towards the next level.</summary>
    public required Bar Cards { get; init; }

    public required SlabButton UpgradeButton { get; init; }

    /// <summary>
    /// The order here is the order of popping up: three pictures, then three values.
    /// </summary>
    private Widget[] StatPieces => [Damage.Icon, Crit.Icon, Speed.Icon, Damage.Value, Crit.Value, Speed.Value];

    public void SetStartPose()
    {
        Collapse([Body, .. StatPieces, AdditionalDamage, AdditionalCrit]);
        // No width but full height, so the ribbon unrolls sideways.
        Head.LocalScale = Vector3.UnitY;
    }

    public void AnimateShow(SessionWeaponConfig cat)
    {
        SetStartPose();
        // The body starts at 0.5 * 0.15 = 0.075 seconds, while the head is still settling until
        // 0.06 + 0.075 = 0.135.
        var page = new Sequence()
            .Append(Head.ScaleTo(new Vector3(1.15f, 1f, 1f), 0.4f * ShowSeconds))
            .Append(Head.ScaleTo(1f, 0.5f * ShowSeconds))
            .Insert(0.5f * ShowSeconds, Body.ScaleTo(0.95f, 0.5f * ShowSeconds))
            .Append(Body.ScaleHeightTo(1.15f, 0.3f * ShowSeconds))
            .Append(Body.ScaleTo(1f, 0.7f * ShowSeconds));
        // Joined to the page's sequence after a wait of 0.4 * 0.15 = 0.06 seconds, so the stats
        // begin to pop up while the page is still unfolding.
        var stats = StatPieces.Aggregate(
            new Sequence().Pause(0.4f * ShowSeconds), (steps, piece) => steps.Pop(piece, StatSeconds));

        var sequence = new Sequence().Append(page).Join(stats);
        if (cat.CanBeUpgraded)
        {
            sequence.Pop(AdditionalDamage, UpgradeSeconds).Pop(AdditionalCrit, UpgradeSeconds);
        }

        // The pause of 3 * 0.04 = 0.12 seconds leaves the filled bar in view before the button
        // replaces it.
        sequence.Pop(Level, UpgradeSeconds).Append(FillCards(cat)).Pause(3f * UpgradeSeconds);
        if (cat.CanBeUpgraded)
        {
            sequence.Append(Cards.ScaleTo(0f, UpgradeSeconds)).Pop(UpgradeButton, UpgradeSeconds);
        }
        else
        {
            sequence.Pop(Cards.Caption, UpgradeSeconds);
        }

        _animation = sequence.BoundTo(Body);
    }

    public void AnimateUpgrade(SessionWeaponConfig cat)
    {
        Collapse([]);
        // An end of 0 makes the gains swell and vanish; they come back below if the cat can be
        // upgraded once more.
        var sequence = new Sequence()
            .Pop(AdditionalDamage, RefreshStepSeconds, peak: 1.45f, end: 0f)
            .Pop(AdditionalCrit, RefreshStepSeconds, peak: 1.45f, end: 0f)
            .Pop(Damage.Value, RefreshStepSeconds, peak: 1.35f)
            .Pop(Crit.Value, RefreshStepSeconds, peak: 1.35f)
            .Pop(Level, RefreshStepSeconds)
            .Append(FillCards(cat))
            .Pop(Cards.Caption, RefreshStepSeconds)
            .Pause(RefreshPauseSeconds);
        if (cat.CanBeUpgraded)
        {
            sequence.Append(Cards.ScaleTo(0f, RefreshStepSeconds))
                .Pop(AdditionalDamage, RefreshStepSeconds, peak: 1.25f)
                .Pop(AdditionalCrit, RefreshStepSeconds, peak: 1.25f)
                .Pop(UpgradeButton, RefreshStepSeconds);
        }

        _animation = sequence.BoundTo(Body);
    }

    /// <summary>Stops the animation, empties the bar, and hides the level, the button and these pieces.</summary>
    private void Collapse(Widget[] pieces)
    {
        // Must come first, or a sequence still running would go on changing the scales set below.
        _animation?.Kill();
        // The bar may have been left at zero scale in favour of the button, so it is brought back
        // here.
        Cards.Scaled(1f).Filling.FillAmount = 0f;
        foreach (var piece in pieces.Concat([Level, Cards.Caption, UpgradeButton]))
        {
            piece.Scaled(0f);
        }
    }

    private Tween FillCards(SessionWeaponConfig cat)
    {
        // A progress above 1 counts as a full bar. Fuller bars take longer: 0 lasts 0.1 seconds,
        // 0.5 lasts 0.1 + 0.125 = 0.225, and 1 lasts 0.35.
        var progress = Math.Clamp(cat.LevelProgress, 0f, 1f);
        return Cards.Filling.FillTo(progress, EmptyFillSeconds + FullFillExtraSeconds * progress);
    }

    /// <summary>A stat's picture and its value.</summary>
    public sealed record StatRow(Image Icon, Label Value);
}
