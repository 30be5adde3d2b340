namespace Taborix.Game.UI.Widgets;

/// <summary>Gives a slab its own click event, and a surface for each of its states.</summary>
public class ClickyButton : SceneBehaviour
{
    public ClickyButton(SlabButton button)
    {
        Button = button;
        button.IsSilent = true;
        button.Pressed += _ => OnPointerDown();
        button.Released += OnReleased;
    }

    public event Action? OnClick;

    /// <summary>The slab itself, whose plain click is raised even while this one is not interactable.</summary>
    public SlabButton Button { get; }

    public Sprite? ClickState { get; init; }

    public Sprite? DefaultState { get; init; }

    public Sprite? DisabledState { get; init; }

    public bool IsInteractable { get; protected set; } = true;

    /// <summary>The surface to return to after a press.</summary>
    protected virtual Sprite? RestingSprite => DefaultState;

    protected virtual Sprite? PressedSprite => ClickState;

    /// <summary>Puts the behaviour on a slab, which turns grey while it is not interactable.</summary>
    public static ClickyButton On(SlabButton button) => button.Add(
        new ClickyButton(button) { DefaultState = button.Surface.Sprite, DisabledState = Theme.Slab(Tone.Grey) });

    public virtual void SetInteractable(bool isInteractable)
    {
        IsInteractable = isInteractable;
        if (DisabledState is not null)
        {
            SetSprite(isInteractable ? DefaultState : DisabledState);
        }
    }

    /// <summary>Shows a surface; with none, the present one stays.</summary>
    public void SetSprite(Sprite? sprite) => Button.Surface.Sprite = sprite ?? Button.Surface.Sprite;

    /// <summary>The pointer was let go on the button.</summary>
    protected virtual void OnPointerUp()
    {
        if (IsInteractable)
        {
            OnClick?.Invoke();
        }
    }

    private void OnPointerDown()
    {
        if (IsInteractable)
        {
            SetSprite(PressedSprite);
            MusicManager.PlayButtonClick();
        }
    }

    private void OnReleased(PointerEvent pointer)
    {
        if (IsInteractable)
        {
            SetSprite(RestingSprite);
        }

        if (pointer.IsClick)
        {
            OnPointerUp();
        }
    }
}
