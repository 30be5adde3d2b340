namespace UI.Windows.Screens;

/// <summary>The widgets of a result screen.</summary>
public sealed class ResultView
{
    public required CanvasGroup CanvasGroup { get; init; }

    /// <summary>All that is seen; it is active only while the screen is up, so that figures and effects rest.</summary>
    public required Widget Artwork { get; init; }

    public required Widget Body { get; init; }

    public required Widget Cat { get; init; }

    public required WrapRichText Headline { get; init; }

    public required Label LevelWaveCompleteText { get; init; }

    public required Label BestPercentPlayerText { get; init; }

    public required RewardColumn Soft { get; init; }

    public required RewardColumn Hard { get; init; }

    public required UpgradeButton ClaimButton { get; init; }

    public required ClaimAttention Attention { get; init; }

    /// <summary>The dimmed screen under everything else; it answers only once the caption has appeared.</summary>
    public required Button ContinueButton { get; init; }

    public required Label ContinueCaption { get; init; }
}
