using Taborix.Engine.Scenes;

namespace Taborix.Engine.UI;

// How a widget meets the pointer. An event goes to the nearest widget that listens for it, from the one hit upwards.
public partial class Widget
{
    public event Action<PointerEvent>? Pressed;

    /// <summary>
    /// Follows every press: when the pointer is let go anywhere, or when a drag takes the press away.
    /// </summary>
    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? DragStarted;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    /// <summary>Whether the rectangle stops the pointer. Only buttons, lists and cutouts do so unless told.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>
    /// Whether the widget is active, and neither it nor a group above it has been made non-interactive.
    /// </summary>
    internal virtual bool AnswersPointer
    {
        get
        {
            SceneObject? above = this;
            while (above is not (null or CanvasGroup { Interactable: false }))
            {
                above = above.Parent;
            }

            return IsActive && above is null;
        }
    }

    internal virtual bool TakesPresses => Pressed is not null || Released is not null;

    internal bool ListensForDrags => DragStarted is not null || Dragged is not null || DragEnded is not null;

    internal virtual bool TakesDrag(Vector2 movement) => ListensForDrags;

    /// <summary>Whether the widget stops the pointer at a point of its own space.</summary>
    internal virtual bool Covers(Vector2 point) =>
        CatchesPointer && Rect is { IsEmpty: false } box && box.Contains(point);

    internal virtual void Press(in PointerEvent pointer) => Pressed?.Invoke(pointer);

    internal virtual void Release(in PointerEvent pointer) => Released?.Invoke(pointer);

    internal void StartDrag(in PointerEvent pointer) => DragStarted?.Invoke(pointer);

    internal void Drag(in PointerEvent pointer) => Dragged?.Invoke(pointer);

    internal void EndDrag(in PointerEvent pointer) => DragEnded?.Invoke(pointer);
}
