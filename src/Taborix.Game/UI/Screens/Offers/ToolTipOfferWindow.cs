namespace IAP;

/// <summary>The bubble that lists the stats of an item on offer, until the next tap anywhere.</summary>
public sealed class ToolTipOfferWindow : SceneBehaviour
{
    private const float FadeSeconds = 0.15f;

    public required CanvasGroup Canvas { get; init; }

    public required IReadOnlyList<Label> Texts { get; init; }

    public required Button CloseButton { get; init; }

    /// <summary>The point above which the bubble hangs.</summary>
    public required Widget PosTarget { get; init; }

    public void Show(IReadOnlyList<string> lines, Vector3 position, SceneObject parent)
    {
        PosTarget.Position = position;
        PosTarget.Rotation = parent.Rotation;
        foreach (var (index, text) in Texts.Index())
        {
            text.SetActive(index < lines.Count);
            text.Text = lines.ElementAtOrDefault(index) ?? "";
        }

        Canvas.Show(FadeSeconds);
    }

    public void Hide() => Canvas.Hide(FadeSeconds);

    protected override void OnCreated() => CloseButton.Clicked += Hide;
}
