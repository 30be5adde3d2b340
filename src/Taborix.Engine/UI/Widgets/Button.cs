namespace Taborix.Engine.UI;

/// <summary>An area that clicks when the pointer is pressed and released on it. Its children are its look.</summary>
public class Button : Widget
{
    public Button(string name = nameof(Button))
        : base(name)
    {
        CatchesPointer = true;
    }

    /// <summary>Listeners run in subscription order, and may unsubscribe meanwhile.</summary>
    public event Action? Clicked;

    /// <summary><see cref="IsPressed"/> or <see cref="Interactable"/> changed: time to change the look.</summary>
    public event Action? StateChanged;

    /// <summary>When false the button still stops the pointer, but does not answer it.</summary>
    public bool Interactable
    {
        get;
        set => Change(ref field, value);
    } = true;

    public bool IsPressed
    {
        get;
        private set => Change(ref field, value);
    }

    internal override bool TakesPresses => true;

    internal override bool AnswersPointer => Interactable && base.AnswersPointer;

    internal override void Press(in PointerEvent pointer)
    {
        IsPressed = true;
        base.Press(pointer);
    }

    internal override void Release(in PointerEvent pointer)
    {
        IsPressed = false;
        base.Release(pointer);
        if (pointer.IsClick)
        {
            Clicked?.Invoke();
        }
    }

    private void Change(ref bool state, bool value)
    {
        if (state != value)
        {
            state = value;
            StateChanged?.Invoke();
        }
    }
}
