/*
 * Switches one tab between its lit and its dimmed look, and shows or hides its list along with it.
 * A tap only raises OnClickSelector; the tab does not light itself, because the panel that listens
 * dims the others first. It starts out dimmed.
 */
namespace Taborix.Game.UI.Battle;

/// <summary>A tab of the upgrade panel, which shows one list of passives.</summary>
public sealed class SelectorButton(CanvasGroup scrollCanvas) : SceneBehaviour
{
    /// <summary>
    /// The slab is built 540 wide for a tab of 500, so it is 486 wide when active and 432 when not.
    /// </summary>
    private const float ActiveScale = 0.9f;
    private const float InactiveScale = 0.8f;
    private const float InactiveLiftPixels = 6f;

    private static readonly Color InactiveTextColor = Color.Hex(0xc9c0ea);

    public event Action<SelectorButton>? OnClickSelector;

    public required Button ClickButton { get; init; }

    public required Label NameText { get; init; }

    /// <summary>The rule between the tab and its list.</summary>
    public required Image BackColumnImage { get; init; }

    /// <summary>The slab that carries the tab's name.</summary>
    public required Image BackTextImage { get; init; }

    public required ScrollView List { get; init; }

    public void ShowUpgrade() => SwitchActivate(true);

    public void HideContent() => SwitchActivate(false);

    protected override void OnCreated() => ClickButton.Clicked += Select;

    protected override void OnStart() => HideContent();

    private void Select()
    {
        MusicManager.PlayButtonClick();
        OnClickSelector?.Invoke(this);
    }

    private void SwitchActivate(bool isActive)
    {
        BackColumnImage.Sprite = isActive ? Theme.BarFill(Tone.Gold) : Sprite.Load("kit/track");
        BackTextImage.Sprite = Theme.Slab(isActive ? Tone.Gold : Tone.Night);
        // Of two tabs under one parent, the active one takes place 1 and so lies over the other.
        Owner.SiblingIndex = isActive.ToInt();
        BackTextImage.Scaled(isActive ? ActiveScale : InactiveScale).At(0f, isActive ? 0f : InactiveLiftPixels);
        NameText.Color = isActive ? Color.White : InactiveTextColor;
        if (isActive)
        {
            scrollCanvas.Show();
        }
        else
        {
            scrollCanvas.Hide();
        }
    }
}
